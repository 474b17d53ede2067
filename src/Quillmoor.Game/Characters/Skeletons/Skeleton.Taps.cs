using System.Numerics;
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

public sealed partial class Skeleton
{
    /// <summary>The template a skeleton is spawned from.</summary>
    public const string Template = "Skeleton";

    /// <summary>A tap counts only on a skeleton the player faces: less than this off the player's facing.</summary>
    public const float FacingLimit = 50f;

    public void OnTapPress()
    {
        if (!PlayerWithin(AttackReach) || !PlayerFaces()) return;
        clickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(clickTime) > TapRule.Window || !PlayerWithin(AttackReach)) return;
        if (VariblesGlobal.SelectObject is "Bat" or "Hammer" or "Axe") Smash();
        else InfoBox.Show(this, VariblesGlobalText.Text4);
    }

    private bool PlayerFaces()
    {
        if (Player is null) return false;
        var facing = Player.Forward with { Y = 0f };
        var toSkeleton = (Owner.Position - Player.Position) with { Y = 0f };
        if (facing.LengthSquared() < 1e-8f || toSkeleton.LengthSquared() < 1e-8f) return true;
        return Rotations.Angle(facing, toSkeleton) < FacingLimit;
    }

    private void Smash()
    {
        VariblesGlobal.IcoPunch = 1;
        Spawn("Sound/SoundSkeletCrash", Owner.Position);
        Spawn(SkeletCrash.Path, Owner.Position, Owner.Rotation);
        HalloweenGlobal.ZombiesCol += 1;
        RemoveSelf();
        _CreateSkelet();
        Spawn("Sound/SoundKick");
        _DoPlayer();
    }

    /// <summary>The skeleton collapses where it stands; with the flag 1 a new one comes out of the next spawn place. Nothing is counted.</summary>
    public void _DestroySkelet(int flag)
    {
        if (Owner.IsRemoved) return;
        _DoPlayer();
        Spawn("Sound/SoundSkeletCrash", Owner.Position);
        Spawn(SkeletCrash.Path, Owner.Position, Owner.Rotation);
        RemoveSelf();
        if (flag == 1) _CreateSkelet();
        Spawn("Sound/SoundKick");
    }

    /// <summary>A new skeleton at the next of the places tagged "SpawnBot"; the places are taken in turn, 0 to 3.</summary>
    public void _CreateSkelet()
    {
        var places = FindAllWithTag("SpawnBot");
        int next = Chapters.Halloween.HG_TriggerSpawnPodval._SpawnSkeletNumberSklep;
        if (next < places.Count) Spawn(Template, places[next].Position);
        next += 1;
        Chapters.Halloween.HG_TriggerSpawnPodval._SpawnSkeletNumberSklep = next > 3 ? 0 : next;
    }

    /// <summary>The first carrier of a prize to fall drops it: the level's axe or hammer is moved where it fell, with a message and a marker.</summary>
    public void _DoPlayer()
    {
        if (StateAxe == 1 && HalloweenGlobal.StateAxe == 0)
        {
            HalloweenGlobal.StateAxe = 1;
            DropPrize("gm_axe", VariblesGlobalText.Text135);
        }
        if (StateMolotok == 1 && HalloweenGlobal.StateMolotok == 0)
        {
            HalloweenGlobal.StateMolotok = 1;
            DropPrize("gm_molotok", VariblesGlobalText.Text136);
        }
    }

    private void DropPrize(string item, string message)
    {
        if (Find(item) is { } prize) prize.Position = Owner.Position;
        InfoBox.Show(this, message);
        Spawn(LineLineMarker.Path, Owner.Position);
    }
}
