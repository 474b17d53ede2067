using Quillmoor.Engine.Audio;

namespace Quillmoor.Game.Content.Audio;

/// <summary>A named sound: its length, whether it loops, and the recipe that makes it.</summary>
public sealed record SoundRecipe(string Name, float Length, bool Loop, Func<SynthTools, float[]> Make);

/// <summary>
/// Every clip the content names — the one-shot "Sound/…" templates by their last path part, the
/// footstep sets by ground, the long loops (chase music, siren, telephone, ambience) — by name.
/// </summary>
public static class SoundCatalog
{
    private static readonly Dictionary<string, SoundRecipe> Recipes = Build();

    public static IEnumerable<string> Names => Recipes.Keys;

    public static SoundRecipe? Find(string name) => Recipes.GetValueOrDefault(name);

    /// <summary>The engine clip for a name: its length and loop flag as the recipe makes it.</summary>
    public static AudioClip Clip(string name) =>
        Recipes.TryGetValue(name, out var r) ? new AudioClip(name, r.Length, r.Loop) : new AudioClip(name, 0.12f);

    /// <summary>The 16 footstep clips in the rig's order: four each for land, wood, stone, and crouching or other ground.</summary>
    public static IReadOnlyList<AudioClip> FootstepSet() =>
        new[] { "Land", "Wood", "Stone", "Crouch" }.SelectMany(g => Enumerable.Range(1, 4).Select(i => Clip($"Footstep{g}{i}"))).ToList();

    private static Dictionary<string, SoundRecipe> Build()
    {
        var d = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        void Add(string name, float length, Func<SynthTools, float, float[]> make, bool loop = false) =>
            d[name] = new SoundRecipe(name, length, loop, t => make(t, length));

        for (int i = 1; i <= 4; i++)
        {
            int v = i;
            Add($"FootstepLand{v}", 0.22f, (t, _) => Footsteps.Land(t, v));
            Add($"FootstepWood{v}", 0.3f, (t, _) => Footsteps.Wood(t, v));
            Add($"FootstepStone{v}", 0.2f, (t, _) => Footsteps.Stone(t, v));
            Add($"FootstepCrouch{v}", 0.18f, (t, _) => Footsteps.Crouch(t, v));
        }
        Add("Landing", 0.35f, (t, _) => Footsteps.Landing(t));

        Add("SoundKick", 0.35f, (t, l) => Impacts.Thud(t, l, 70, 0.6f));
        Add("SoundKick2", 0.4f, (t, l) => Impacts.Thud(t, l, 55, 0.8f));
        Add("SoundMetalHit", 1.2f, (t, l) => Impacts.Metal(t, l, 420));
        Add("SoundBigCrash", 2.2f, (t, l) => Impacts.Crash(t, l, debris: 40));
        Add("SoundBreakWood", 1.0f, (t, l) => Impacts.Splinter(t, l));
        Add("SoundBreakBoutle", 1.0f, (t, l) => Impacts.Glass(t, l));
        Add("SoundBreakPump", 1.2f, (t, l) => Impacts.Pumpkin(t, l));
        Add("wallBreak", 2.5f, (t, l) => Impacts.Crash(t, l, debris: 70));
        Add("SoundSkeletCrash", 1.2f, (t, l) => Impacts.Bones(t, l));
        Add("SoundSklepStone", 3f, (t, l) => Impacts.StoneGrind(t, l));

        Add("SoundBoyStrah", 1.1f, (t, l) => Voices.Cry(t, l, 420, rising: true));
        Add("SoundBoyCry", 1.4f, (t, l) => Voices.Cry(t, l, 380, rising: false));
        Add("SoundMa", 0.9f, (t, l) => Voices.Shout(t, l, 260, Voices.VowelA));
        Add("SoundPa", 0.9f, (t, l) => Voices.Shout(t, l, 130, Voices.VowelO));
        Add("SoundGetOut", 1.2f, (t, l) => Voices.Shout(t, l, 150, Voices.VowelA));
        Add("SoundKashel", 1.3f, (t, l) => Voices.Cough(t, l));
        Add("SoundDeathZombie", 2f, (t, l) => Voices.Groan(t, l, 85));
        Add("SoundDevilLaugh", 2.6f, (t, l) => Voices.Laugh(t, l, 95));
        Add("SoundDogVoice", 0.9f, (t, l) => Voices.Bark(t, l));
        Add("SoundGrowl", 3f, (t, l) => Voices.Growl(t, l), loop: true);

        Add("SoundDoor2", 1.6f, (t, l) => Doors.Creak(t, l, 260, 520));
        Add("doorOpen", 1.8f, (t, l) => Doors.Creak(t, l, 320, 700));
        Add("doorClose", 0.8f, (t, l) => Doors.Slam(t, l));
        Add("SoundLockDoor", 0.6f, (t, l) => Doors.Latch(t, l, 3));
        Add("SoundKeySlam", 0.5f, (t, l) => Doors.Latch(t, l, 1));
        Add("SoundSafe", 1.4f, (t, l) => Doors.Safe(t, l));
        Add("SoundKnock", 1.2f, (t, l) => Doors.Knock(t, l));
        Add("SoundSkrip1", 1.5f, (t, l) => Doors.Creak(t, l, 200, 380));
        Add("SoundSkrip2", 2.2f, (t, l) => Doors.Creak(t, l, 380, 260));

        Add("SoundClick", 0.06f, (t, l) => SignalSounds.Click(t, l));
        Add("SoundTake", 0.25f, (t, l) => SignalSounds.Sweep(t, l, 500, 900));
        Add("SoundPut", 0.25f, (t, l) => SignalSounds.Sweep(t, l, 700, 380));
        Add("SoundComplete", 1.2f, (t, l) => SignalSounds.Arpeggio(t, l, new[] { 523f, 659f, 784f, 1047f }));
        Add("SoundTrapSet", 0.5f, (t, l) => SignalSounds.Spring(t, l));
        Add("SoundTrapKill", 0.6f, (t, l) => SignalSounds.Snap(t, l));
        Add("SoundVending", 1.8f, (t, l) => SignalSounds.Vending(t, l));
        Add("SoundDrink", 1.2f, (t, l) => SignalSounds.Gulps(t, l));
        Add("SoundElectricalShoot", 0.8f, (t, l) => SignalSounds.Zap(t, l));
        Add("Shoot", 0.7f, (t, l) => SignalSounds.Gunshot(t, l));
        Add("SoundPotushitOgon", 1.6f, (t, l) => SignalSounds.Hiss(t, l));
        Add("redline", 1.0f, (t, l) => SignalSounds.Buzz(t, l, 110));
        Add("greenline", 1.0f, (t, l) => SignalSounds.Arpeggio(t, l, new[] { 784f, 1047f }));

        Add("Siren", 6f, (t, l) => SignalSounds.Siren(t, l), loop: true);
        Add("PhoneRing", 3f, (t, l) => SignalSounds.Phone(t, l), loop: true);
        Add("MusicHorror", 32f, (t, l) => Music.Chase(t, l), loop: true);
        Add("MusicOpening", 12f, (t, l) => Music.MusicBox(t, l), loop: true);
        Add("MusicWin", 30f, (t, l) => Music.Win(t, l), loop: true);
        Add("Drum", 8f, (t, l) => Music.Drums(t, l), loop: true);
        Add("AmbientCreaks", 12f, (t, l) => Ambience.House(t, l), loop: true);
        Add("SoundLes1", 16f, (t, l) => Ambience.Forest(t, l, owl: true), loop: true);
        Add("SoundLes2", 16f, (t, l) => Ambience.Forest(t, l, owl: false), loop: true);
        Add("Forest", 16f, (t, l) => Ambience.Forest(t, l, owl: true), loop: true);
        Add("FireCrackle", 6f, (t, l) => Ambience.Fire(t, l), loop: true);
        Add("Wind", 10f, (t, l) => Ambience.Wind(t, l), loop: true);
        return d;
    }
}
