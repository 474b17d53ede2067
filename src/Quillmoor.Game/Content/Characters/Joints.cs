namespace Quillmoor.Game.Content.Characters;

/// <summary>The posable joints of a figure, by their path under the figure's root; animation tracks address them by these paths.</summary>
public static class Joints
{
    public const string Hips = "Hips";
    public const string Spine = "Hips/Spine";
    public const string Head = "Hips/Spine/Head";
    public const string ArmL = "Hips/Spine/ArmL";
    public const string ForearmL = "Hips/Spine/ArmL/ForearmL";
    public const string ArmR = "Hips/Spine/ArmR";
    public const string ForearmR = "Hips/Spine/ArmR/ForearmR";
    public const string LegL = "Hips/LegL";
    public const string ShinL = "Hips/LegL/ShinL";
    public const string LegR = "Hips/LegR";
    public const string ShinR = "Hips/LegR/ShinR";

    /// <summary>The face's parts that poses show, hide or open, and the telephone in the right hand.</summary>
    public const string EyesOpen = "Hips/Spine/Head/EyesOpen";
    public const string EyesShut = "Hips/Spine/Head/EyesShut";
    public const string Mouth = "Hips/Spine/Head/Mouth";
    public const string Phone = "Hips/Spine/ArmR/ForearmR/Phone";

    public static readonly string[] Rotating = { Hips, Spine, Head, ArmL, ForearmL, ArmR, ForearmR, LegL, ShinL, LegR, ShinR };
}
