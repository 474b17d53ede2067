namespace Quillmoor.Game.Core;

/// <summary>
/// Where every way of losing a level meets: `GameOver` goes to 1 and the cause is kept for the
/// game-over panel. The first cause stands: a boy who still dials after the clock ran out does not
/// change what lost the level.
/// </summary>
public static class LevelLoss
{
    public static void Lose(LossCause cause)
    {
        if (VariblesGlobal.GameOver == 0) VariblesGlobal.GameOverCause = cause;
        VariblesGlobal.GameOver = 1;
    }

    /// <summary>The sentence the game-over panel shows for a cause, from the text table; nothing for none.</summary>
    public static string Sentence(LossCause cause) => cause switch
    {
        LossCause.PhoneCall => VariblesGlobalText.Get(TextKeys.GameOverPhoneCall),
        LossCause.TimeRanOut => VariblesGlobalText.Get(TextKeys.GameOverTimeRanOut),
        LossCause.NoiseHeard => VariblesGlobalText.Get(TextKeys.GameOverNoiseHeard),
        _ => "",
    };
}
