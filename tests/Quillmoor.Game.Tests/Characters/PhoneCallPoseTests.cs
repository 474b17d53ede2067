/*
 * Plays the chapter 0 script until the object "G0CallPolicePhone" appears, then checks that the
 * boy's figure is in the animator state PhoneCall.Flag and that the phone beneath it has been
 * switched on.
 */
using Quillmoor.Engine.Animation;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Tests.Chapters.Game0;

namespace Quillmoor.Game.Tests.CharactersInPlay;

/// <summary>The view of the boy on the telephone shows him calling, not standing about.</summary>
public sealed class PhoneCallPoseTests
{
    [Fact]
    public void The_boy_who_reaches_the_telephone_holds_it_to_his_ear_while_he_calls()
    {
        var play = Chapter0Script.Playing();
        var boy = play.Scene.Find("BoyHide")!;
        var figure = boy.RequireChild("Model");
        var phone = figure.RequireChild("Phone");
        // The phone has to start hidden, or the last assertion would hold even if the call never
        // showed it.
        Assert.False(phone.ActiveInHierarchy);

        play.ShowYourselfTo(boy);
        play.Host.RunUntil(() => play.Scene.Find("G0CallPolicePhone") is not null, 30f, "the call from the telephone");
        play.Host.StepSeconds(0.5f);

        Assert.Equal(PhoneCall.Flag, figure.Get<Animator>()!.StateName);
        Assert.True(phone.ActiveInHierarchy, "he calls with no telephone in his hand");
    }
}
