using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The camera of chapter 0's closing scene: the game is saved (with its cloud copy), the camera
/// drifts along the road with its eyes on the son's car, Grandpa sets off at 8 s and the win panel
/// comes at 15 s.
/// </summary>
public sealed class G0CameraFinal : Behaviour, IFrameStep
{
    public const float Drift = -1.2f;
    public const float GrandPaAt = 8f;
    public const float PanelAt = 15f;

    public SceneObject? SportsCar;
    public SceneObject? GrandPA;
    public int State;
    public float TimerLeft;

    protected override void Create()
    {
        ClosingScene.Open(this);
        SportsCar = Require("SportsCar");
        GrandPA = Require("GrandPA");
        GrandPA.SetActive(false);
    }

    public void Step()
    {
        TimerLeft += Time.DeltaTime;
        if (State <= 1) Owner.Translate(new Vector3(Drift * Time.DeltaTime, 0f, 0f));

        if (TimerLeft >= GrandPaAt && State == 0)
        {
            GrandPA!.SetActive(true);
            if (GrandPA.Get<GrandPa>() is { } walker) walker.State = GrandPa.SetOff;
            State = 1;
        }
        if (TimerLeft >= PanelAt && State == 1)
        {
            State = 2;
            ClosingScene.ShowWinPanel(this);
        }

        if (SportsCar is { Exists: true } car) Owner.LookAt(car.Position + Vector3.UnitY);
    }
}
