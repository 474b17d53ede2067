/*
 * Tries the gallery safe twice from the same spot, first without the screwdriver and then with it,
 * and takes the money inside. The refusal comes first because the door stays open once cracked,
 * and the money is tapped only after that.
 */
using System.Numerics;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class GallerySafeTests
{
    private static readonly Vector3 BeforeTheSafe = Game1Layout.SafeAt with { Z = Game1Layout.SafeAt.Z + 1.3f };

    [Fact]
    public void Only_the_screwdriver_cracks_the_safe_on_the_gallery_and_the_money_in_it_is_taken()
    {
        var play = Chapter1Script.Start();
        play.Pilot.WalkTo(BeforeTheSafe, 0.3f, 60f);
        var door = play.Scene.Require("SafeDoor").Get<DoorSafe>()!;
        play.Pilot.Tap("SafeDoor");
        play.Host.StepSeconds(1f);
        Assert.Equal((false, VariblesGlobalText.Text79), (door.Open, VariblesGlobal.infoboxText));
        play.Fetch("gm_screwdriver", "screwdriver");
        play.Pilot.WalkTo(BeforeTheSafe, 0.3f);
        play.Pilot.Tap("SafeDoor");
        play.Host.StepSeconds(1.5f);
        Assert.True(door.Open);
        Assert.Equal("screwdriver", VariblesGlobal.SelectObject);

        // Measured from the safe's own position: under 0.3 sideways and between 0 and 0.4 up means
        // the money lies in the safe.
        var lies = play.Scene.Require("SafeMoney").Position - Game1Layout.SafeAt;
        Assert.True(new Vector2(lies.X, lies.Z).Length() < 0.3f && lies.Y is > 0f and < 0.4f, $"the money lies at {lies} from the safe");
        // Read just before the tap, so the gain of 10 holds whatever the balance was.
        int money = VariblesGlobal.Money;
        play.Pilot.Tap("SafeMoney");
        play.Host.Step(3);
        Assert.Equal(money + 10, VariblesGlobal.Money);
        Assert.Equal(VariblesGlobalText.Text21, VariblesGlobal.infoboxText);
        Assert.Null(play.Scene.Find("SafeMoney"));
    }
}
