/*
 * Pins down what the player test room holds once PlayerRoom.Start has let it settle: an empty
 * hand, no hand model showing, and the world items lying about.
 */
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Player;

public sealed class PlayerRoomTests
{
    [Fact]
    public void The_room_starts_with_empty_hands_hidden_icons_and_every_hand_model_put_away()
    {
        var room = PlayerRoom.Start();

        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.False(room.Shows("IcoPunch"));
        Assert.False(room.Shows("IcoDropDown"));
        foreach (var model in Game.Player.HeldItems.HandModels) Assert.False(room.Shows(model), model);
        foreach (var item in Game.Player.HeldItems.WorldObjects) Assert.True(room.Shows(item), item);
        Assert.True(room.Shows("IcoBackPack"));
        // The label is searched for among inactive objects too, so the check does not depend on it
        // showing.
        Assert.Equal(VariblesGlobal.CODEnumber, room.Scene.FindIncludingInactive("FPS_textcode")[0].Get<Engine.Visuals.Label3D>()!.Text);
    }
}
