using System.Numerics;
using Quillmoor.Game.Core;
using Quillmoor.Game.TestScenes.Skeletons;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The gun of the Halloween night: a pickup whose shot button shows only while it is held, whose bullets fly and stop in the crypt's wall.</summary>
[Collection(CharactersCollection.Name)]
public sealed class GunTests
{
    [Fact]
    public void The_shot_button_shows_only_while_the_gun_is_held_and_fires_bullets_from_BulletPos()
    {
        using var level = new SkeletonLevel(keep: "SkeletonBoy1");
        level.Step(2);
        Assert.False(level.Exists("ButtonShot"));
        var gun = level.Obj("gm_GunSMG");
        level.PlacePlayer(gun.Position with { Y = 0f } + new Vector3(0f, 0f, -1.5f), gun.Position + new Vector3(0f, -1f, 0f));
        level.Tap(gun);
        level.Step(2);
        Assert.Equal("GunSMG", VariblesGlobal.SelectObject);
        Assert.True(level.Exists("ButtonShot"));
        Assert.False(level.Exists("ButtonRestart"));

        // Aimed at a skeleton boy: the red-light game's rule would take him down; here the bullet only flies.
        var boy = level.Obj("SkeletonBoy1");
        level.PlacePlayer(boy.Position + new Vector3(0f, 0f, -6f), boy.Position);
        var muzzle = level.Obj("BulletPos").Position;
        level.Host.Click("ButtonShot");
        var bullet = level.Obj("Bullet");
        Assert.InRange(Vector3.Distance(bullet.Position, muzzle), 0f, 4f);
        level.StepSeconds(0.3f);
        Assert.True(boy.Exists);
        Assert.False(level.Exists("BoyDead"));
        Assert.Equal(1, level.Played("Shoot"));

        VariblesGlobal.SelectObject = "";
        level.Step(2);
        Assert.False(level.Exists("ButtonShot"));
    }

    [Fact]
    public void A_bullet_that_flies_into_the_crypts_back_wall_stops_there()
    {
        using var level = new SkeletonLevel();
        level.Step(2);
        VariblesGlobal.SelectObject = "GunSMG";
        level.PlacePlayer(new Vector3(0f, 0f, 10f), new Vector3(0f, 0.6f, 19f));
        level.Step(2);
        level.Host.Click("ButtonShot");
        var bullet = level.Obj("Bullet");
        level.StepSeconds(0.3f);
        Assert.False(bullet.ActiveSelf);
        Assert.InRange(bullet.Position.Z, 16f, 19.5f);
    }
}
