/*
 * Switches between standing and crouching by swapping two icons and setting the shared MeRun flag,
 * true when standing and false when crouching. PositionUP remembers the stance so that the icons
 * are swapped only on a change.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Player.Icons;

/// <summary>The crouch control: "IcoDown" shows while the player stands, "IcoUp" while the player crouches.</summary>
public sealed class IcoDown : Behaviour
{
    public SceneObject? icoUp;
    public SceneObject? icoDown;
    public bool PositionUP = true;

    protected override void Create()
    {
        VariblesGlobal.MeRun = PositionUP;
        icoUp = Find("IcoUp");
        icoDown = Find("IcoDown");
        icoUp?.SetActive(false);
    }

    public void HumanDown()
    {
        if (PositionUP)
        {
            icoUp?.SetActive(true);
            icoDown?.SetActive(false);
            PositionUP = false;
        }
        // Set even when already crouching, so a repeated call restores the flag if other code has
        // changed it.
        VariblesGlobal.MeRun = false;
    }

    public void HumanUp()
    {
        if (!PositionUP)
        {
            icoUp?.SetActive(false);
            icoDown?.SetActive(true);
            PositionUP = true;
        }
        VariblesGlobal.MeRun = true;
    }
}
