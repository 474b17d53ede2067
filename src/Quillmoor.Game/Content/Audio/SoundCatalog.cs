using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Content.Audio;

/// <summary>
/// A named sound: its length, whether it loops, the recipe that makes it, and, for a clip with a
/// one-shot template "Sound/<c>Name</c>", how that template is heard.
/// </summary>
public sealed record SoundRecipe(string Name, float Length, bool Loop, Func<SynthTools, float[]> Make, OneShot? Template = null);

/// <summary>How a one-shot sound template is heard: flat wherever the player is, or from where it was spawned, fading out by <paramref name="MaxDistance"/>.</summary>
public sealed record OneShot(bool Spatial, float MaxDistance);

/// <summary>
/// Every clip the content names — the one-shot "Sound/…" templates by their last path part, the
/// footstep sets by ground, the long loops (chase music, siren, telephone, ambience) — by name.
/// </summary>
public static class SoundCatalog
{
    // How the one-shot templates are heard, set before the recipes that use them. A near sound
    // fades out within 25 units, a far one within 30; a flat one is heard the same everywhere.
    private static readonly OneShot Flat = new(Spatial: false, MaxDistance: 25f);
    private static readonly OneShot Near = new(Spatial: true, MaxDistance: 25f);
    private static readonly OneShot Far = new(Spatial: true, MaxDistance: 30f);

    private static readonly Dictionary<string, SoundRecipe> Recipes = Build();

    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The clips that have a one-shot template, with how each is heard.</summary>
    public static IEnumerable<SoundRecipe> OneShots => Recipes.Values.Where(r => r.Template is not null);

    public static SoundRecipe? Find(string name) => Recipes.GetValueOrDefault(name);

    /// <summary>The engine clip for a name: its length and loop flag as the recipe makes it. A name the catalogue does not know is a content error.</summary>
    public static AudioClip Clip(string name) =>
        Recipes.TryGetValue(name, out var r)
            ? new AudioClip(name, r.Length, r.Loop)
            : throw new ContentException($"no sound \"{name}\" in the catalogue{NearestName.Hint(name, Recipes.Keys, "known")}");

    /// <summary>The 16 footstep clips in the rig's order: four each for land, wood, stone, and crouching or other ground.</summary>
    public static IReadOnlyList<AudioClip> FootstepSet() =>
        new[] { "Land", "Wood", "Stone", "Crouch" }.SelectMany(g => Enumerable.Range(1, 4).Select(i => Clip($"Footstep{g}{i}"))).ToList();

    private static Dictionary<string, SoundRecipe> Build()
    {
        var d = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        void Add(string name, float length, Func<SynthTools, float, float[]> make, OneShot? template = null, bool loop = false) =>
            d.Add(name, new SoundRecipe(name, length, loop, t => make(t, length), template));

        for (int i = 1; i <= 4; i++)
        {
            int v = i;
            Add($"FootstepLand{v}", 0.22f, (t, _) => Footsteps.Land(t, v));
            Add($"FootstepWood{v}", 0.3f, (t, _) => Footsteps.Wood(t, v));
            Add($"FootstepStone{v}", 0.2f, (t, _) => Footsteps.Stone(t, v));
            Add($"FootstepCrouch{v}", 0.18f, (t, _) => Footsteps.Crouch(t, v));
        }
        Add("Landing", 0.35f, (t, _) => Footsteps.Landing(t), Far);

        Add("SoundKick", 0.35f, (t, l) => Impacts.Thud(t, l, 70, 0.6f), Flat);
        Add("SoundKick2", 0.4f, (t, l) => Impacts.Thud(t, l, 55, 0.8f), Far);
        Add("SoundMetalHit", 1.2f, (t, l) => Impacts.Metal(t, l, 420), Flat);
        Add("SoundBigCrash", 2.2f, (t, l) => Impacts.Crash(t, l, debris: 40), Near);
        Add("SoundBreakWood", 1.0f, (t, l) => Impacts.Splinter(t, l), Flat);
        Add("SoundBreakBoutle", 1.0f, (t, l) => Impacts.Glass(t, l), Near);
        Add("SoundBreakPump", 1.2f, (t, l) => Impacts.Pumpkin(t, l), Far);
        Add("wallBreak", 2.5f, (t, l) => Impacts.Crash(t, l, debris: 70), Flat);
        Add("SoundSkeletCrash", 1.2f, (t, l) => Impacts.Bones(t, l), Far);
        Add("SoundSklepStone", 3f, (t, l) => Impacts.StoneGrind(t, l), Far);

        Add("SoundBoyStrah", 1.1f, (t, l) => Voices.Cry(t, l, 420, rising: true), Near);
        Add("SoundBoyCry", 1.4f, (t, l) => Voices.Cry(t, l, 380, rising: false), Far);
        Add("SoundMa", 0.9f, (t, l) => Voices.Shout(t, l, 260, Voices.VowelA), Flat);
        Add("SoundPa", 0.9f, (t, l) => Voices.Shout(t, l, 130, Voices.VowelO), Flat);
        Add("SoundGetOut", 1.2f, (t, l) => Voices.Shout(t, l, 150, Voices.VowelA), Flat);
        Add("SoundKashel", 1.3f, (t, l) => Voices.Cough(t, l), Near);
        Add("SoundDeathZombie", 2f, (t, l) => Voices.Groan(t, l, 85), Far);
        Add("SoundDevilLaugh", 2.6f, (t, l) => Voices.Laugh(t, l, 95), Far);
        // The two "sound/…" clips of the king's kill are heard flat; their templates are the skeletons'.
        Add("kickSound", 0.5f, (t, l) => Impacts.Thud(t, l, 60, 0.9f));
        Add("deadman", 2.2f, (t, l) => Voices.Groan(t, l, 70));
        for (int i = 1; i <= 4; i++) Add($"BoneStep{i}", 0.16f + i * 0.01f, (t, l) => Impacts.Bones(t, l));
        Add("SoundDogVoice", 0.9f, (t, l) => Voices.Bark(t, l), Far);
        Add("SoundGrowl", 3f, (t, l) => Voices.Growl(t, l), loop: true);
        Add("SoundDogActivate", 1.1f, (t, l) => Voices.Yips(t, l));

        Add("SoundDoor2", 1.6f, (t, l) => Doors.Creak(t, l, 260, 520), Near);
        Add("doorOpen", 1.8f, (t, l) => Doors.Creak(t, l, 320, 700), Flat);
        Add("doorClose", 0.8f, (t, l) => Doors.Slam(t, l), Flat);
        Add("SoundLockDoor", 0.6f, (t, l) => Doors.Latch(t, l, 3), Far);
        Add("SoundKeySlam", 0.5f, (t, l) => Doors.Latch(t, l, 1), Flat);
        Add("SoundSafe", 1.4f, (t, l) => Doors.Safe(t, l), Flat);
        Add("SoundKnock", 1.2f, (t, l) => Doors.Knock(t, l), Far);
        Add("SoundSkrip1", 1.5f, (t, l) => Doors.Creak(t, l, 200, 380), Far);
        Add("SoundSkrip2", 2.2f, (t, l) => Doors.Creak(t, l, 380, 260), Far);

        Add("SoundClick", 0.06f, (t, l) => SignalSounds.Click(t, l), Flat);
        Add("SoundTake", 0.25f, (t, l) => SignalSounds.Sweep(t, l, 500, 900), Flat);
        Add("SoundPut", 0.25f, (t, l) => SignalSounds.Sweep(t, l, 700, 380), Flat);
        Add("SoundComplete", 1.2f, (t, l) => SignalSounds.Arpeggio(t, l, new[] { 523f, 659f, 784f, 1047f }), Flat);
        Add("SoundTrapSet", 0.5f, (t, l) => SignalSounds.Spring(t, l), Flat);
        Add("SoundTrapKill", 0.6f, (t, l) => SignalSounds.Snap(t, l), Flat);
        Add("SoundVending", 1.8f, (t, l) => SignalSounds.Vending(t, l), Flat);
        Add("SoundDrink", 1.2f, (t, l) => SignalSounds.Gulps(t, l), Flat);
        Add("SoundElectricalShoot", 0.8f, (t, l) => SignalSounds.Zap(t, l), Near);
        Add("Shoot", 0.7f, (t, l) => SignalSounds.Gunshot(t, l), Flat);
        Add("SoundPotushitOgon", 1.6f, (t, l) => SignalSounds.Hiss(t, l), Far);
        Add("redline", 1.0f, (t, l) => SignalSounds.Buzz(t, l, 110), Far);
        Add("greenline", 1.0f, (t, l) => SignalSounds.Arpeggio(t, l, new[] { 784f, 1047f }), Far);

        Add("Siren", 6f, (t, l) => SignalSounds.Siren(t, l), loop: true);
        Add("PhoneRing", 3f, (t, l) => SignalSounds.Phone(t, l), loop: true);
        Add("MusicHorror", 32f, (t, l) => Music.Chase(t, l), loop: true);
        Add("MusicOpening", 12f, (t, l) => Music.MusicBox(t, l), loop: true);
        Add("MusicWin", 30f, (t, l) => Music.Win(t, l), loop: true);
        Add("Drum", 8f, (t, l) => Music.Drums(t, l), loop: true);
        Add("AmbientCreaks", 12f, (t, l) => Ambience.House(t, l), loop: true);
        // The forest loops where a scene keeps them playing; spawned as a template it plays once.
        Add("SoundLes1", 16f, (t, l) => Ambience.Forest(t, l, owl: true), Near, loop: true);
        Add("SoundLes2", 16f, (t, l) => Ambience.Forest(t, l, owl: false), Near, loop: true);
        Add("Forest", 16f, (t, l) => Ambience.Forest(t, l, owl: true), loop: true);
        Add("FireCrackle", 6f, (t, l) => Ambience.Fire(t, l), loop: true);
        Add("Wind", 10f, (t, l) => Ambience.Wind(t, l), loop: true);

        // The beds under every scene, and the far calls over them.
        Add("NightWind", 30f, (t, l) => Beds.Wind(t, l), loop: true);
        Add("FarWood", 24f, (t, l) => Beds.FarWood(t, l), loop: true);
        Add("HouseSettle", 28f, (t, l) => Beds.HouseSettle(t, l), loop: true);
        Add("FridgeHum", 8f, (t, l) => Beds.FridgeHum(t, l), loop: true);
        Add("ClockTick", 8f, (t, l) => Beds.Clock(t, l), loop: true);
        Add("OwlCall", 2.6f, (t, l) => Beds.Owl(t, l));
        Add("FarDog", 2.3f, (t, l) => Beds.FarDog(t, l));
        return d;
    }
}
