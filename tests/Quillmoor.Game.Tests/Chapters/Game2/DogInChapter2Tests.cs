using System.Numerics;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Tests.Chapters.Game2;

/// <summary>The dog of chapter 2: woken by the front path, given the evidence, it tracks the runner and holds him for the strike.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class DogInChapter2Tests
{
    [Theory]
    [InlineData(1, "Bat", "gm_bat", "gm_bat")]
    [InlineData(2, "Hammer", "gm_hammer_fake", "gm_hammer")]
    public void The_dog_given_the_evidence_runs_the_first_boy_down_and_holds_him_for_the_strike(int character, string weapon, string weaponObject, string putDown)
    {
        using var play = new Chapter2Play(character: character);
        play.Take(weaponObject, weapon);
        play.Take("gm_ulika", "Ulika");
        play.Pilot.WalkTo(play.Obj("Dog").Position, 2.5f);
        play.Pilot.Tap("Dog");
        play.Host.Step(2);
        var dog = play.Obj("Dog").Get<Dog>()!;
        Assert.True(dog.ActivateDog);
        Assert.Equal("Boy", dog.Boytarget?.Name);
        Assert.Equal("", VariblesGlobal.SelectObject);

        // The player takes up the weapon again, put down for the evidence, and follows the dog out to the runner.
        play.Take(putDown, weapon);
        var boy = play.Obj("Boy");
        play.Host.RunUntil(() => boy.Get<BotValue>()!.State == BotState.HeldByDog, 30f, "the dog on the runner");
        Assert.Equal(1, play.Host.Platform.Audio.Count("SoundDogVoice"));

        play.Host.StepSeconds(1f);
        play.Pilot.WalkTo(boy.Position, 1.4f, maxSeconds: 40f);
        for (int i = 0; i < 120 && boy.Exists; i++)
        {
            play.Pilot.LookAt(boy.Position + new Vector3(0f, 0.9f, 0f), 0.05f);
            if (VariblesGlobal.IcoPunch == 0) play.Pilot.Strike();
            else play.Host.Step();
        }
        Assert.False(boy.Exists && boy.ActiveInHierarchy);
        play.Host.Step(3);
        Assert.Equal(Dog.Following, dog.State);
    }
}
