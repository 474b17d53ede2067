using Quillmoor.Engine.Hosting;
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// The body a struck boy leaves behind. Tapped from within 3 by a player whose hands are free of
/// another boy, it goes into the player's hands as the item "Boy", keeping its look.
/// </summary>
public sealed class BoyDrop : Behaviour, ITapHandler
{
    public const float PickUpReach = 3f;

    public SceneObject? Player;
    public double clickTime = TapRule.NoPress;
    public Material? Mat;
    /// <summary>The figure that shows the body: it wears the whole look <see cref="Mat"/> stands for (a single part just takes the material).</summary>
    public SceneObject? Body;

    protected override void Create()
    {
        Player = Find("FPSController");
        LieClearOfWalls();
        if (Mat is null || Body is null) return;
        if (Body.Get<IWearsMat>() is { } figure) figure.Wear(Mat);
        else if (Body.Get<MeshRenderer>() is { } renderer) renderer.Material = Mat;
    }

    // A boy struck beside a wall, or one put down facing it, would lie with an arm or his head
    // through it: the body moves off the walls by what its box, which holds the outspread limbs, overlaps.
    private void LieClearOfWalls()
    {
        if (Owner.Get<Engine.Physics.BoxCollider>() is not { } box) return;
        // The box's lowest few centimetres rest on the floor and are left out.
        const float floorGap = 0.05f;
        var half = box.Size / 2f * Owner.LossyScale;
        half.Y = MathF.Max(0.01f, half.Y - floorGap / 2f);
        var centre = Owner.TransformPoint(box.Center) + new Vector3(0f, floorGap / 2f, 0f);
        var push = Scene.Physics.SeparateBox(centre, half, Owner.Rotation, IsScenery);
        if (push != Vector3.Zero) Owner.Position += push;
    }

    private bool IsScenery(Engine.Physics.Collider c)
    {
        if (!c.StopsWalkingBody) return false;
        // Walls and furniture only: not itself, nor anything that moves (bodies, characters, the player).
        for (var o = c.Owner; o is not null; o = o.Parent)
            if (o == Owner || o.Get<Engine.Physics.RigidBody>() is not null || o.Get<Engine.Navigation.NavAgent>() is not null
                || o.Get<Engine.Physics.CharacterBody>() is not null) return false;
        return true;
    }

    public void OnTapPress() => PressFrom(Owner, ref clickTime, Player, Time);

    public void OnTapRelease()
    {
        if (ReleaseFrom(Owner, clickTime, Player, Time)) TakeObject();
    }

    /// <summary>The press of the pick-up: within reach and not already carrying a boy.</summary>
    internal static void PressFrom(SceneObject part, ref double clickTime, SceneObject? player, Clock clock)
    {
        if (player is null || Vector3.Distance(player.Position, part.Position) > PickUpReach) return;
        if (VariblesGlobal.SelectObject == "Boy") return;
        clickTime = clock.Now;
    }

    internal static bool ReleaseFrom(SceneObject part, double clickTime, SceneObject? player, Clock clock) =>
        player is not null && clock.Since(clickTime) <= Boy.TapWindow && Vector3.Distance(player.Position, part.Position) <= PickUpReach;

    public void TakeObject()
    {
        if (ChapterBook.Current.BodyPickUpMessage is { } message) InfoBox.Show(this, message());
        VariblesGlobal.MatGlobal = Mat;
        VariblesGlobal.SelectObject = "Boy";
        Owner.SetActive(false);
        Destroy(Owner);
    }

    /// <summary>The same pick-up, for a level that binds it to something else.</summary>
    public void Droppp() => TakeObject();
}
