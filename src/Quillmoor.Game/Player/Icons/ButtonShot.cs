using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Game.Chapters.GameSquidRedLine;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Player.Icons;

/// <summary>
/// The red-light game's shot button: a bullet flies along the view, and a runner hit is down. A
/// runner who broke the rule counts; shooting an innocent one breaks the rule yourself and the
/// game starts over.
/// </summary>
public sealed class ButtonShot : Behaviour
{
    public const float ShotReach = 100f;
    public const string RestartScene = GameSquidRedLineChapter.Scene;

    /// <summary>Whether a shot decides a hit on a runner along the view (the red-light game); bullets fly either way.</summary>
    public bool _RunnerHits = true;

    public SceneObject? BulletPos;
    public SceneObject? _Player;
    public Ray _Ray;
    public RayHit hit;

    protected override void Create()
    {
        BulletPos = Find("BulletPos");
        _Player = Find("FirstPersonCharacter");
    }

    public void _Shot()
    {
        var forward = _Player?.Forward ?? Vector3.UnitZ;
        var bullet = Spawn("Objects/Bullet", BulletPos?.Position ?? Owner.Position, Quaternion.Identity);
        if (bullet.Get<GSR_Bullet>() is { } flight) flight._StartPos = forward;

        if (_Player is not null && _RunnerHits)
        {
            _Ray = new Ray(_Player.Position, forward);
            if (Scene.Physics.Raycast(_Ray.Origin, _Ray.Direction, ShotReach, out var shotHit))
            {
                hit = shotHit;
                StartRoutine(_ShootIE(shotHit.Object));
            }
        }
        Spawn("Sound/Shoot");
    }

    public void _RestartGame() => StartRoutine(_RestartGameIE());

    public IEnumerator<Wait> _ShootIE(SceneObject target)
    {
        yield return Wait.Seconds(0.1f);
        if (target.IsRemoved || !target.CompareTag("Bot")) yield break;

        bool brokeTheRule = target.Get<GS_RED_Boy>()?._Dead ?? false;
        target.SetActive(false);
        Spawn("Objects/BoyDead", target.Position, target.Rotation);

        if (brokeTheRule)
        {
            VariblesGlobal.ColsDropBoys++;
            if (Find("ColsBoysText")?.Get<UiText>() is { } counter) counter.Text = Numbers.Text(VariblesGlobal.ColsDropBoys) + "/8";
            yield break;
        }
        InfoBox.ShowV2(this, VariblesGlobalText.Text151);
        StartRoutine(_RestartGameIE());
    }

    public IEnumerator<Wait> _RestartGameIE()
    {
        yield return Wait.Seconds(2f);
        Spawn("UI/PanelLoad", VariblesGlobal._Canvas);
        yield return Wait.Seconds(0.2f);
        LoadScene(RestartScene);
    }
}
