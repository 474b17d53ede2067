using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Characters;

/// <summary>
/// What the two running boys share: the speed by difficulty, their distances and a start that
/// waits (state 50) until the player comes near. Neither calls the police.
/// </summary>
public abstract class RunningBoy : Boy
{
    public float SpeedBoy = 5f;
    public int DistanseRun = 26;
    public int DistansePoint = 30;

    protected RunningBoy() => Index = 1;

    protected override float NormalSpeed => SpeedBoy;

    protected void SpeedFromMode()
    {
        switch (VariblesGlobal.GameMode)
        {
            case 0: SpeedBoy = 5f; break;
            case 1: SpeedBoy = 7f; break;
            case 2: SpeedBoy = 7f; break;
            case 3: SpeedBoy = 5.5f; break;
        }
    }

    /// <summary>Finds the ghost hint and hides it unless the game is played very easy.</summary>
    protected SceneObject? FindGhost(string name) => GhostHint.Find(this, name);

    protected void ShowGhostInEasyMode(SceneObject? ghost, bool show)
    {
        if (VariblesGlobal.GameMode == 3) ghost?.SetActive(show);
    }
}
