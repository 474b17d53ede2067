using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// The cage where the caught are delivered: each boy carried in shows one more figure behind the
/// bars, and the fourth stops the clock and leads on to the red-light game 2.2 s later. Every
/// entry after that starts the change again.
/// </summary>
public sealed class GS_TriggerHostage : HostageRoom
{
    public const string CaptivePrefix = "GSCageBoy";
    public const float ChangeWait = 2f;
    public const float LoadWait = 0.2f;

    /// <summary>The on-screen counter the cage writes; the heads-up count label unless the level sets another.</summary>
    public UiText? _TextColsHostage;

    protected override UiText? CountLabel => _TextColsHostage ?? base.CountLabel;

    protected override void Create()
    {
        if (Boy1 is null) FindCaptives(CaptivePrefix);
        // The cage counts from nothing, whatever an earlier level left in the counter.
        VariblesGlobal.ColsDropBoys = 0;
        base.Create();
    }

    protected override void Entered()
    {
        // Once full, each entry starts the change again.
        if (State == 1 || TakeCaptives()) StartRoutine(ChangeChapter());
    }

    private IEnumerator<Wait> ChangeChapter()
    {
        yield return Wait.Seconds(ChangeWait);
        Spawn("UI/PanelLoad", VariblesGlobal._Canvas);
        yield return Wait.Seconds(LoadWait);
        LoadScene(GameSquidRedLineChapter.Scene);
    }
}
