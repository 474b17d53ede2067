namespace Quillmoor.Game.Core;

/// <summary>
/// The fixed key numbers of the text table; other screens refer to a text only by its key. The
/// table's own keys run from 1 to <see cref="Count"/>; the keys after it up to <see cref="Last"/>
/// are the desktop game's additions, worded in English and in every translated language.
/// </summary>
public static class TextKeys
{
    public const int Count = 152;

    /// <summary>A chapter's title as it opens, with the chapter's mark from the chapter list in place of "{0}" ("CHAPTER {0}").</summary>
    public const int ChapterTitle = 153;

    /// <summary>What lost the level, as the game-over panel tells it: a boy's call, the clock, the neighbour's ear.</summary>
    public const int GameOverPhoneCall = 154, GameOverTimeRanOut = 155, GameOverNoiseHeard = 156;

    /// <summary>The options: the settings panel's rows, the key-binding screen, the actions it binds, and the captions with their sides.</summary>
    public static class Options
    {
        public const int Brightness = 157;
        public const int BrightnessHint = 158;
        public const int FieldOfView = 159;
        public const int InvertLook = 160;
        public const int Captions = 161;
        public const int Controls = 162;
        public const int ResetControls = 163;
        public const int PressKeyFor = 164;
        public const int KeyTaken = 165;
        public const int KeyReserved = 166;
        public const int Sensitivity = 167;
        public const int Volume = 168;
        public const int FullScreen = 169;
        public const int WalkForward = 170;
        public const int WalkBack = 171;
        public const int WalkLeft = 172;
        public const int WalkRight = 173;
        public const int Attack = 174;
        public const int Drop = 175;
        public const int Backpack = 176;
        public const int Drink = 177;
        public const int Crouch = 178;
        public const int Task = 179;
        public const int Settings = 180;
        public const int Help = 181;
        public const int SideLeft = 182;
        public const int SideRight = 183;
        public const int SideBehind = 184;
        public const int BoyScreams = 185;
        public const int BoyCries = 186;
        public const int BoyYells = 187;
        public const int Coughing = 188;
        public const int PhoneDialled = 189;
        public const int Siren = 190;
        public const int DoorCreaks = 191;
        public const int GlassBreaks = 192;
        public const int WoodBreaks = 193;
        public const int Crash = 194;
        public const int TrapSnaps = 195;
        public const int DogBarks = 196;
        public const int DogGrowls = 197;
        public const int BonesRattle = 198;
        public const int Knocking = 199;
    }

    public const int Last = 199;

    /// <summary>Keys that exist as fields but carry no text in any language.</summary>
    public static readonly IReadOnlySet<int> Unassigned = new HashSet<int> { 116, 130, 133, 134 };

    public static bool IsAssigned(int key) => key is >= 1 and <= Last && !Unassigned.Contains(key);

    /// <summary>A key the game adds after the table's own.</summary>
    public static bool IsAddition(int key) => key is > Count and <= Last;
}
