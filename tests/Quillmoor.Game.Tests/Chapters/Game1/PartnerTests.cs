using System.Numerics;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game1;

public sealed class PartnerTests
{
    private static int Hints(Chapter1Script play, Quillmoor.Engine.Scenes.SceneObject partner) =>
        partner.SelfAndDescendants().Count(o => o.Name == "3dText" && !o.IsRemoved);

    // Taken literally the partner's first walk already named his stop, so the hint showed at once
    // when that walk led to "PointMaPaN1"; only a point he chose later names it.
    [Fact]
    public void The_hint_at_PointMaPaN1_shows_when_the_partner_chose_it_on_his_way_not_on_the_walk_he_starts_with()
    {
        for (int seed = 1; seed <= 60; seed++)
        {
            var play = Chapter1Script.Start(character: 2, seed: seed);
            var partner = play.Pilot.Obj("GrandMA");
            var bot = partner.Get<MaPaBot>()!;
            if (bot.PositionGo?.Name != "PointMaPaN1") continue;

            Assert.Equal("", bot.TitlePoint);
            var point = bot.PositionGo.Position;
            play.Host.RunUntil(() => Vector3.Distance(partner.Position, point) < MaPaBot.ArrivalReach, 60f, "the partner at \"PointMaPaN1\"");
            play.Host.StepSeconds(0.5f);
            Assert.Equal(0, Hints(play, partner));
            Assert.NotEqual("PointMaPaN1", bot.PositionGo!.Name);
            return;
        }
        Assert.Fail("no seed sent the partner to \"PointMaPaN1\" first");
    }
}
