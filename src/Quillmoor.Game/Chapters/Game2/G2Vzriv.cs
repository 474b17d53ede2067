using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>
/// The lit dynamite at the garage door: "RUN!", then 3, 2, 1 a second apart, and the blast that
/// takes the door and the dynamite away and leaves the debris. A player within 10 of the door
/// sees it from the camera that is thrown back by it; one farther off is put at "SpawnVzriv" and
/// sees it from afar. The fire burns in the wreck from 6 s after the lighting.
/// </summary>
public sealed class G2Vzriv : Behaviour, IFrameStep
{
    public const float CloseReach = 10f;
    public const float BlastAt = 3f;
    public const float FireAt = 6f;
    public const string Countdown = "UI/CanvasRUN";
    public static readonly string[] Numbers = { "UI/Canvas3", "UI/Canvas2", "UI/Canvas1" };

    public SceneObject? Player;
    public SceneObject? SpawnVzriv;
    public SceneObject? GarageDver2;
    public SceneObject? CanvasBG;
    public SceneObject? Camera1;
    public SceneObject? CameraVzriv;
    public SceneObject? VzrivPosle;
    public SceneObject? PartFire;
    public float TimerLeft;
    public int StateTimer;
    public SceneObject? mInfoBox;

    protected override void Create()
    {
        Player = Find(TapRule.PlayerRig);
        SpawnVzriv = Find("SpawnVzriv");
        GarageDver2 = Find("GarageDver2");
        CanvasBG = Find("CanvasBG");
        VzrivPosle?.SetActive(false);
        Camera1?.SetActive(false);
        CameraVzriv?.SetActive(false);
        PartFire?.SetActive(false);
        Show(Countdown);
    }

    public void Step()
    {
        TimerLeft += Time.DeltaTime;
        for (int i = 0; i < Numbers.Length; i++)
        {
            if (StateTimer != i || TimerLeft < i + 1) continue;
            StateTimer = i + 1;
            Show(Numbers[i]);
        }
        if (StateTimer == Numbers.Length) Blast();
        if (TimerLeft < FireAt || StateTimer != 4) return;
        StateTimer = 5;
        PartFire?.SetActive(true);
        Owner.SetActive(false);
        Destroy(Owner);
    }

    private void Blast()
    {
        StateTimer = 4;
        float distance = Player is null || GarageDver2 is null ? float.PositiveInfinity : Vector3.Distance(Player.Position, GarageDver2.Position);
        VzrivPosle?.SetActive(true);
        if (distance <= CloseReach) CameraVzriv?.SetActive(true);
        else
        {
            Camera1?.SetActive(true);
            MovePlayerTo(SpawnVzriv);
        }
        Remove(Find("GarageDver"));
        Remove(Find("gm_dinamit"));
    }

    // The countdown pictures stack up under the canvas; each new one is the one shown last.
    private void Show(string template)
    {
        mInfoBox = Spawn(template, CanvasBG);
        mInfoBox.Name = "infobox";
    }

    // The rig's body is off for the jump, so that nothing on the way counts as touched.
    private void MovePlayerTo(SceneObject? place)
    {
        if (Player is null || place is null) return;
        var colliders = Player.GetAll<Collider>().Where(c => c.Enabled).ToArray();
        foreach (var c in colliders) c.Enabled = false;
        Player.Position = place.Position;
        foreach (var c in colliders) c.Enabled = true;
    }

    private void Remove(SceneObject? obj)
    {
        if (obj is null) return;
        obj.SetActive(false);
        Destroy(obj);
    }
}
