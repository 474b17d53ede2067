using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameSquid;

/// <summary>
/// A grown-up who strolls the compound between the points tagged "MaPa", pausing a moment at
/// each and never choosing the same point twice in a row. He has no effect on the player or the boys.
/// </summary>
public sealed class GS_Bot : CharacterBehaviour, IFrameStep
{
    private static readonly string[] StrollerFlags = { "idle", "walk" };

    public const float ArrivalReach = 1.5f;
    public const float PauseLength = 1f;

    public const int Go = 0;
    public const int Walking = 1;
    public const int Pausing = 2;
    public const int Choosing = 3;

    public List<SceneObject> _PointsGo = new();
    public NavPath path = new();
    public Vector3 _PositionGo;
    public Vector3 _PositionGoOld;
    public int _State;
    public float TimerPause;

    protected override IReadOnlyList<string> AnimationFlags => StrollerFlags;

    protected override void Create()
    {
        FindAgentAndAnimator();
        AnimT2 = "";
        path = new NavPath();
        _PointsGo = new List<SceneObject>(FindAllWithTag("MaPa"));
        if (_PointsGo.Count > 0) _PositionGo = _PositionGoOld = Rng.Pick(_PointsGo).Position;
    }

    public void Step()
    {
        if (VariblesGlobal.PauseGame)
        {
            TeleporteT(Owner.Position);
            SetAnimate("idle");
            return;
        }
        switch (_State)
        {
            case Go:
                SetAnimate("walk");
                SetDestination(_PositionGo);
                _State = Walking;
                break;
            case Walking:
                SetAnimate("walk");
                if (Vector3.Distance(Owner.Position, _PositionGo) < ArrivalReach)
                {
                    _State = Pausing;
                    TimerPause = PauseLength;
                }
                break;
            case Pausing:
                SetAnimate("idle");
                TimerPause -= Time.DeltaTime;
                if (TimerPause > 0f)
                {
                    TimerPause -= Time.DeltaTime;
                    TeleporteT(Owner.Position);
                }
                else _State = Choosing;
                break;
            case Choosing:
                Choose();
                break;
        }
    }

    // A draw equal to the last goal sends him back to the pause, spent, and the next frame draws again.
    private void Choose()
    {
        if (_PointsGo.Count == 0) return;
        var next = Rng.Pick(_PointsGo).Position;
        if (next == _PositionGoOld)
        {
            _State = Pausing;
            return;
        }
        _PositionGo = _PositionGoOld = next;
        _State = Go;
    }
}
