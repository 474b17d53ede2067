namespace Quillmoor.Game.Content.Characters;

/// <summary>The posable joints of the dog, by their path under the model's root; the dog's animation tracks address them by these paths.</summary>
public static class DogJoints
{
    public const string Body = "Body";
    public const string Neck = "Body/Neck";
    public const string Head = "Body/Neck/Head";
    public const string Jaw = "Body/Neck/Head/Jaw";
    public const string Tail = "Body/Tail";
    public const string LegFL = "Body/LegFL";
    public const string ShinFL = "Body/LegFL/ShinFL";
    public const string LegFR = "Body/LegFR";
    public const string ShinFR = "Body/LegFR/ShinFR";
    public const string LegBL = "Body/LegBL";
    public const string ShinBL = "Body/LegBL/ShinBL";
    public const string LegBR = "Body/LegBR";
    public const string ShinBR = "Body/LegBR/ShinBR";

    public static readonly string[] Rotating = { Body, Neck, Head, Jaw, Tail, LegFL, ShinFL, LegFR, ShinFR, LegBL, ShinBL, LegBR, ShinBR };
}
