using Quillmoor.Game.Core;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The sounds that carry meaning, by clip name, and the text key of the line that captions each.
/// Any other clip has no caption: the ambience (far calls, the house's random creaks, music) tells
/// the player nothing to act on.
/// </summary>
public static class CaptionTable
{
    public static readonly IReadOnlyDictionary<string, int> ByClip = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["SoundBoyStrah"] = TextKeys.Options.BoyScreams,
        ["SoundBoyCry"] = TextKeys.Options.BoyCries,
        ["SoundGetOut"] = TextKeys.Options.BoyYells,
        ["SoundKashel"] = TextKeys.Options.Coughing,
        ["PhoneRing"] = TextKeys.Options.PhoneDialled,
        ["Siren"] = TextKeys.Options.Siren,
        ["SoundDoor2"] = TextKeys.Options.DoorCreaks,
        ["doorOpen"] = TextKeys.Options.DoorCreaks,
        ["SoundBreakBoutle"] = TextKeys.Options.GlassBreaks,
        ["SoundBreakWood"] = TextKeys.Options.WoodBreaks,
        ["SoundBigCrash"] = TextKeys.Options.Crash,
        ["wallBreak"] = TextKeys.Options.Crash,
        ["SoundTrapKill"] = TextKeys.Options.TrapSnaps,
        ["SoundDogVoice"] = TextKeys.Options.DogBarks,
        ["SoundGrowl"] = TextKeys.Options.DogGrowls,
        ["SoundSkeletCrash"] = TextKeys.Options.BonesRattle,
        ["SoundKnock"] = TextKeys.Options.Knocking,
    };
}
