/*
 * Taps one item before the shop box and checks where it, the item held until then and the
 * backpack's content end up. Each case starts its own level through ShopBoxGoods, fills the hand
 * with Hold, and only then arms or fills the backpack, because an armed backpack would swallow the
 * item meant for the hand. MessageOf wraps the deciding tap or click to catch the message box it
 * opens. The result is read from VariblesGlobal.SelectObject, the backpack's OBJ1 and colour, and
 * the objects in the scene.
 */
using System.Numerics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Player;

/// <summary>
/// A tap on an item with the hand empty or full and the backpack empty, armed or full: a full
/// hand swaps (what it held is put down in front of the player), a second trap is refused while
/// one is in hand, and an armed backpack takes the item whatever the hand holds.
/// </summary>
public sealed class StashAndSwapTests
{
    /// <summary>
    /// Armed means clicked while empty, so that the next tapped item goes in; Full means armed and
    /// then given the blue key.
    /// </summary>
    public enum Pack { Empty, Armed, Full }

    /// <summary>
    /// AxeCopy is the fake axe that stands in for gm_axe, so taking it also moves or hides the real
    /// one.
    /// </summary>
    public enum Target { Trap, AxeCopy, Key }

    /// <summary>Where the tapped item ends: taken into the hand, into the backpack, or left where it lay.</summary>
    public enum Went { Hand, Backpack, Stays }

    private const string Picked = "You picked a trap.";
    private const string Stashed = "You put the item into the backpack.";
    private const string RedKey = "Red key";

    /// <summary>
    /// All 27 combinations of three hands, three backpack states and three targets; the last three
    /// columns are the hand afterwards, where the item went and the message. The Full rows equal
    /// the Empty ones, since a full backpack plays no part in a tap. In the Armed rows the hand
    /// never changes. With a trap in hand and the backpack not armed, a tap on a trap leaves it
    /// lying and shows no message.
    /// </summary>
    [Theory]
    [InlineData("", Pack.Empty, Target.Trap, "Trap", Went.Hand, Picked)]
    [InlineData("", Pack.Empty, Target.AxeCopy, "Axe", Went.Hand, null)]
    [InlineData("", Pack.Empty, Target.Key, "RedKey", Went.Hand, RedKey)]
    [InlineData("Trap", Pack.Empty, Target.Trap, "Trap", Went.Stays, null)]
    [InlineData("Trap", Pack.Empty, Target.AxeCopy, "Axe", Went.Hand, null)]
    [InlineData("Trap", Pack.Empty, Target.Key, "RedKey", Went.Hand, RedKey)]
    [InlineData("Bat", Pack.Empty, Target.Trap, "Trap", Went.Hand, Picked)]
    [InlineData("Bat", Pack.Empty, Target.AxeCopy, "Axe", Went.Hand, null)]
    [InlineData("Bat", Pack.Empty, Target.Key, "RedKey", Went.Hand, RedKey)]
    [InlineData("", Pack.Armed, Target.Trap, "", Went.Backpack, Stashed)]
    [InlineData("", Pack.Armed, Target.AxeCopy, "", Went.Backpack, Stashed)]
    [InlineData("", Pack.Armed, Target.Key, "", Went.Backpack, Stashed)]
    [InlineData("Trap", Pack.Armed, Target.Trap, "Trap", Went.Backpack, Stashed)]
    [InlineData("Trap", Pack.Armed, Target.AxeCopy, "Trap", Went.Backpack, Stashed)]
    [InlineData("Trap", Pack.Armed, Target.Key, "Trap", Went.Backpack, Stashed)]
    [InlineData("Bat", Pack.Armed, Target.Trap, "Bat", Went.Backpack, Stashed)]
    [InlineData("Bat", Pack.Armed, Target.AxeCopy, "Bat", Went.Backpack, Stashed)]
    [InlineData("Bat", Pack.Armed, Target.Key, "Bat", Went.Backpack, Stashed)]
    [InlineData("", Pack.Full, Target.Trap, "Trap", Went.Hand, Picked)]
    [InlineData("", Pack.Full, Target.AxeCopy, "Axe", Went.Hand, null)]
    [InlineData("", Pack.Full, Target.Key, "RedKey", Went.Hand, RedKey)]
    [InlineData("Trap", Pack.Full, Target.Trap, "Trap", Went.Stays, null)]
    [InlineData("Trap", Pack.Full, Target.AxeCopy, "Axe", Went.Hand, null)]
    [InlineData("Trap", Pack.Full, Target.Key, "RedKey", Went.Hand, RedKey)]
    [InlineData("Bat", Pack.Full, Target.Trap, "Trap", Went.Hand, Picked)]
    [InlineData("Bat", Pack.Full, Target.AxeCopy, "Axe", Went.Hand, null)]
    [InlineData("Bat", Pack.Full, Target.Key, "RedKey", Went.Hand, RedKey)]
    public void A_tap_on_an_item_by_hand_and_backpack(string held, Pack pack, Target target, string heldAfter, Went went, string? message)
    {
        var goods = ShopBoxGoods.Start();
        Hold(goods, held);
        var blueKey = goods.Pilot.Obj("gm_KeyBlue");
        // This click arms the backpack. For Full, the tap on the blue key below then uses up the
        // arming and leaves the key inside.
        if (pack != Pack.Empty) goods.Host.Click(IcoBackPack.ObjectName);
        if (pack == Pack.Full)
        {
            goods.Tap(blueKey);
            Assert.Same(blueKey, goods.Backpack.OBJ1);
        }
        // Looked up before the tap, which switches this axe off when the copy goes into the hand.
        var realAxe = goods.Pilot.Obj("gm_axe");
        var aimedAt = target switch
        {
            Target.Trap => goods.LyingTrap().Owner,
            Target.AxeCopy => goods.Pilot.Obj(ShopBoxGoods.AxeCopy),
            _ => goods.Pilot.Obj("gm_RedKey"),
        };
        var lyingAt = aimedAt.Position;
        // Listed before the tap, because a trap taken into the hand no longer exists afterwards.
        var traps = goods.Traps.Select(t => t.Owner).ToList();

        // Needs a starting value because the compiler does not count an assignment made inside the
        // lambda.
        SceneObject tapped = aimedAt;
        var shown = goods.MessageOf(() => tapped = goods.Tap(aimedAt));
        goods.Host.Step(3);

        // The tap may land on the other bought trap instead of the one aimed at, so either is
        // accepted and the checks below follow the one that was hit.
        if (target == Target.Trap) Assert.Contains(tapped, traps);
        else Assert.Same(aimedAt, tapped);
        Assert.Equal(heldAfter, VariblesGlobal.SelectObject);
        Assert.Equal(message, shown);
        // No arming may be left over, or the next tap would go into the backpack as well.
        Assert.Equal(0f, VariblesGlobal.ClickBackPack);
        // For the copy the backpack holds the axe it stands in for.
        var stashed = target == Target.AxeCopy ? realAxe : tapped;
        // A stashed item is expected inside; otherwise the blue key if the backpack was full, or
        // nothing. For example, a bat in hand, a full backpack and a tap on the axe copy leave the
        // blue key where it was.
        var inPack = went == Went.Backpack ? stashed : pack == Pack.Full ? blueKey : null;
        Assert.Same(inPack, goods.Backpack.OBJ1);
        Assert.Equal(inPack is null ? IcoBackPack.EmptyColour : IcoBackPack.FullColour, goods.BackpackColour);

        switch (went)
        {
            case Went.Hand:
                // A key taken into the hand is only switched off, while a trap or the axe copy is
                // removed from the scene.
                Assert.False(target == Target.Key ? tapped.ActiveSelf : tapped.Exists);
                if (target == Target.AxeCopy) Assert.False(realAxe.ActiveSelf);
                break;
            case Went.Backpack:
                Assert.Equal(IcoBackPack.Store, stashed.Position);
                if (target == Target.AxeCopy) Assert.False(tapped.Exists);
                if (tapped.Get<TrapD>() is { } trap) Assert.False(trap.Open);
                break;
            case Went.Stays:
                Assert.True(tapped.ActiveInHierarchy);
                Assert.Equal(lyingAt, tapped.Position);
                break;
        }

        // Nothing is lost: a swapped-out item lies in front of the player, and both traps are somewhere.
        if (held != "" && held != heldAfter)
        {
            // The bat comes back as gm_bat, but a put-down trap has no name of its own to look up,
            // so the trap nearest the put-down point is taken.
            var putDown = held == "Bat" ? goods.Pilot.Obj("gm_bat") : goods.Traps.Select(t => t.Owner).MinBy(t => Flat(t.Position, goods.PutDownPoint.Position))!;
            Assert.True(Flat(putDown.Position, goods.PutDownPoint.Position) < 1f, $"{held} put down at {putDown.Position}");
        }
        // A trap in the hand is not in Traps, so it is added here, while one in the backpack is
        // still listed. Swapping a held trap for the axe gives 2 + 0, and holding one gives 1 + 1.
        Assert.Equal(2, goods.Traps.Count + (VariblesGlobal.SelectObject == "Trap" ? 1 : 0));
    }

    [Fact]
    public void A_trap_stashed_with_a_trap_in_hand_comes_out_shut_on_the_floor_in_front_of_the_player()
    {
        var goods = ShopBoxGoods.Start();
        // The hand must already hold a trap, so that the one leaving the backpack cannot go into
        // it and has to land on the floor.
        Hold(goods, "Trap");
        goods.Host.Click(IcoBackPack.ObjectName);
        var trap = goods.Tap(goods.LyingTrap().Owner);
        Assert.Same(trap, goods.Backpack.OBJ1);

        // With something inside, a click on the backpack takes it out instead of arming it; the
        // second that follows gives the trap time to come to rest.
        var shown = goods.MessageOf(() => goods.Host.Click(IcoBackPack.ObjectName));
        goods.Host.StepSeconds(1f);

        Assert.Equal("You got the item from the backpack.", shown);
        Assert.Null(goods.Backpack.OBJ1);
        Assert.Equal(IcoBackPack.EmptyColour, goods.BackpackColour);
        Assert.Equal("Trap", VariblesGlobal.SelectObject);
        Assert.True(Flat(trap.Position, goods.PutDownPoint.Position) < 0.05f, $"out at {trap.Position}");
        // The height is measured from the player's feet and compared to one decimal place.
        Assert.Equal(TrapTemplate.RestHeight, trap.Position.Y - goods.Pilot.Feet.Y, 1);
        Assert.False(trap.Get<TrapD>()!.Open);
    }

    /// <summary>
    /// Fills the hand by a real tap on a lying trap or the bat; an empty name leaves the hand as it
    /// is. Call it before the backpack is armed.
    /// </summary>
    private static void Hold(ShopBoxGoods goods, string item)
    {
        if (item == "") return;
        var lying = item == "Trap" ? goods.LyingTrap().Owner : goods.Pilot.Obj("gm_bat");
        goods.Tap(lying);
        // Waits until SelectObjectOld has caught up with SelectObject, so that the change of hand
        // is over before the test taps again.
        goods.Host.RunUntil(() => VariblesGlobal.SelectObject == item && VariblesGlobal.SelectObjectOld == item, 1f, $"the {item} in the hand");
        goods.Host.Step(2);
    }

    /// <summary>
    /// Distance on the ground only, so an item's resting height does not count against it.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
