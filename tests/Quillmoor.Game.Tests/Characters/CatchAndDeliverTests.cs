using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>A whole catch played with the real rig: walk up to a hiding boy, strike him, carry the body and deliver it.</summary>
[Collection(CharactersCollection.Name)]
public sealed class CatchAndDeliverTests
{
    [Fact]
    public void Granny_walks_up_to_a_hiding_boy_strikes_him_with_the_bat_and_delivers_him()
    {
        using var level = new CharacterLevel("Game0", character: 1, keep: "BoyHide2");
        level.RunUntil(() => level.Record("BoyHide2").State == BotState.Hidden, 8f, "the boy hiding at his point");
        VariblesGlobal.SelectObject = "Bat";
        level.PlacePlayer(new Vector3(4.5f, 0f, 3.75f), level.Obj("BoyHide2").Position);
        level.Step(2);

        // Walking in makes him stand up where he hid (chapter 0), so the player can come right up to him.
        for (int i = 0; i < 60 && Vector3.Distance(level.Rig.Position, level.Obj("BoyHide2").Position) > 1.8f; i++)
        {
            level.Face(level.Obj("BoyHide2").Position + new Vector3(0f, 0.8f, 0f));
            level.Host.Hold(Stick.Move, forward: 1f, seconds: 0.1f);
        }
        Assert.Equal(BotState.Free, level.Record("BoyHide2").State);
        level.Host.PressAction("Attack", framesAfter: 3);

        Assert.False(level.Exists("BoyHide2"));
        Assert.True(level.Exists("BoyDropNew"));
        Assert.Equal(400f, VariblesGlobal.TimerBack);

        level.PlacePlayerNear("BoyDropNew", 2f, new Vector3(-1f, 0f, 0f));
        level.Host.Tap("BoyDropNew");
        level.Step(2);
        Assert.Equal("Boy", VariblesGlobal.SelectObject);
        Assert.True(level.Exists("FPS_BoyDrop"));

        level.PlacePlayerNear("DropOff", 3f, new Vector3(0f, 0f, 1f));
        level.Host.Tap("DropOff");
        level.Step(2);
        Assert.Equal(1, VariblesGlobal.ColsDropBoys);
        Assert.Equal("1/3", level.Obj("ColsBoysText").Get<UiText>()!.Text);
        Assert.False(level.Exists("FPS_BoyDrop"));
    }
}
