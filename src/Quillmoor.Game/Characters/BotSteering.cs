using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Characters;

/// <summary>
/// What traps, smoke volumes and seats do to a body tagged "Bot". Skeletons and red-light runners
/// carry that tag without a boy record; for them every call here does nothing and says so by
/// returning false, instead of failing inside the volume's handler.
/// </summary>
public static class BotSteering
{
    public const string BotTag = "Bot";

    /// <summary>A trap closed on the body: the boy steps into state 1.</summary>
    public static bool Trap(SceneObject body) => Write(body, r => r.Hold(BotState.Trapped));

    /// <summary>The body walked into smoke: the boy is driven out (state 510).</summary>
    public static bool Smoke(SceneObject body) => Write(body, r => r.Hold(BotState.SmokedOut));

    /// <summary>The body entered a seat: the boy sits for a second.</summary>
    public static bool SeatEnter(SceneObject body) => Write(body, r => { r.TimerAnim = 1f; r.Anim = "gosit"; });

    /// <summary>The body left a seat: the sitting request ends.</summary>
    public static bool SeatLeave(SceneObject body) => Write(body, r => { r.TimerAnim = 0f; r.Anim = ""; });

    private static bool Write(SceneObject body, Action<BotValue> change)
    {
        if (!body.CompareTag(BotTag)) return false;
        var record = BotValue.Of(body);
        if (record is null) return false;
        change(record);
        return true;
    }
}
