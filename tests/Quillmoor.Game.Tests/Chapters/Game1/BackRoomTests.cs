using System.Numerics;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.Game1;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Pickups;
using Quillmoor.Game.Tests.Chapters.Shared;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class BackRoomTests
{
    private static readonly Vector3 Gallery = new(2.2f, Game1Layout.Upper + 0.9f, 0f);
    private static readonly Vector3 BackRoom = new(-3f, Game1Layout.Upper + 0.9f, -1f);

    /// <summary>Carries a boy in from the gallery: the rule of the room, not the catch, is what is tried here.</summary>
    private static void Deliver(Chapter1Script play)
    {
        play.Host.MoveRig(Gallery);
        VariblesGlobal.SelectObject = "Boy";
        play.Host.Step(3);
        play.Host.MoveRig(BackRoom);
        play.Host.Step(3);
    }

    private static string Count(Chapter1Script play) => play.Scene.Find("ColsBoysText")!.Get<UiText>()!.Text;

    private static string Captives(Chapter1Script play) =>
        string.Concat(Enumerable.Range(1, 4).Select(i => play.Scene.Find("BoyHostage" + i) is null ? '-' : 'x'));

    private static List<Quillmoor.Engine.Scenes.SceneObject> Evidence(Chapter1Script play) =>
        play.Scene.Objects.Where(o => o.ActiveInHierarchy && o.Get<UlikaObject>() is not null).ToList();

    // Put down in the room with its body switched off for the move (as the blast moves the player),
    // the rig comes in with its body and its screen blocker in the same frame: one boy is one delivery.
    [Fact]
    public void A_boy_carried_in_is_counted_once_when_the_rig_enters_with_all_its_colliders_at_once()
    {
        var play = Chapter1Script.Start();
        var rig = play.Scene.Require("FPSController");
        VariblesGlobal.SelectObject = "Boy";
        play.Host.Step(3);
        var colliders = rig.GetAll<Quillmoor.Engine.Physics.Collider>().ToArray();
        foreach (var c in colliders) c.Enabled = false;
        rig.Position = BackRoom;
        foreach (var c in colliders) c.Enabled = true;
        play.Host.Step(3);

        Assert.Equal(("1/4", "x---", ""), (Count(play), Captives(play), VariblesGlobal.SelectObject));
    }

    [Fact]
    public void Each_boy_carried_in_shows_one_more_captive_and_the_fourth_stops_the_clock_and_scatters_six_pieces_of_evidence()
    {
        var play = Chapter1Script.Start();
        var places = play.Scene.FindAllWithTag(G1TriggerHostage.EvidencePlaceTag).Select(p => p.Position).ToList();
        // The evidence is counted where mushrooms are: no mushroom lies in this chapter to count with it.
        Assert.DoesNotContain(play.Scene.Objects, o => o.Get<Mushroom>() is not null);
        Assert.Equal(("0/4", "----"), (Count(play), Captives(play)));

        var seen = new List<(string, string, int, int, bool)>();
        for (int i = 0; i < 5; i++)
        {
            VariblesGlobal.infoboxText = "";
            Deliver(play);
            seen.Add((Count(play), Captives(play), VariblesGlobal.TimerBackState, Evidence(play).Count, VariblesGlobal.infoboxText == VariblesGlobalText.Text107));
        }

        Assert.Equal([("1/4", "x---", 1, 0, false), ("2/4", "xx--", 1, 0, false), ("3/4", "xxx-", 1, 0, false), ("4/4", "xxxx", 0, 6, true), ("5/4", "xxxx", 0, 6, true)], seen);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.Null(play.Scene.Find("IcoTimer"));
        Assert.Null(play.Scene.Find(G1TriggerHostage.EvidencePlaces));
        // Each piece comes to lie on the floor below one of the places (two may share one).
        play.Host.StepSeconds(1.5f);
        foreach (var piece in Evidence(play))
            Assert.True(places.Any(p => new Vector2(p.X - piece.Position.X, p.Z - piece.Position.Z).Length() < 0.3f && piece.Position.Y < p.Y),
                $"{piece.Name} at {piece.Position}, away from every place: {string.Join(" ", places)}");

        // Walking in empty-handed later still reminds the player.
        play.Host.MoveRig(Gallery);
        VariblesGlobal.infoboxText = "";
        play.Host.MoveRig(BackRoom);
        Assert.Equal(VariblesGlobalText.Text107, VariblesGlobal.infoboxText);
    }

    [Fact]
    public void The_fifth_piece_of_evidence_starts_the_knock_at_the_door_and_the_sixth_is_never_needed()
    {
        var play = Chapter1Script.Start();
        for (int i = 0; i < 4; i++) Deliver(play);
        play.Host.MoveRig(Gallery);

        for (int found = 1; found <= 5; found++)
        {
            var piece = Evidence(play).OrderBy(e => Vector3.Distance(e.Position, play.Pilot.Rig.Position)).First();
            play.Pilot.WalkTo(piece.Position, 1.3f, 60f);
            play.Pilot.Tap(piece);
            play.Host.RunUntil(() => VariblesGlobal.ColsMushrooms == found, 1f, $"evidence piece {found}");
            Assert.Equal(VariblesGlobalText.Text108 + " " + found + "/5", VariblesGlobal.infoboxText);
            Assert.Equal(found == 5, play.Scene.Find("G1CameraUlikiFull") is not null);
        }

        Assert.Single(Evidence(play));
        play.Host.StepSeconds(2.5f);
        Assert.Equal(2, play.Host.Platform.Audio.Count("SoundKnock"));
        play.Host.RunUntil(() => play.Scene.Name == "Game1Win", 3f, "the closing scene");
    }
}
