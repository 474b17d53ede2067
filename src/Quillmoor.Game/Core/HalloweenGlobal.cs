namespace Quillmoor.Game.Core;

/// <summary>The Halloween chapter's counters; the chapter's loader clears them when the chapter starts.</summary>
public static class HalloweenGlobal
{
    public static int ZombiesCol;
    public static int PumkinBreakCol;
    public static int StateAxe;
    public static int StateMolotok;
    public static int PumkinBee;

    public static void Reset()
    {
        ZombiesCol = 0;
        PumkinBreakCol = 0;
        PumkinBee = 0;
        StateAxe = 0;
        StateMolotok = 0;
    }
}
