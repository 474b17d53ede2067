/*
 * Turns a tap on a cellar lever into opening or shutting its doors. A press in reach stamps the
 * time, and a release soon enough and still in reach calls TakeObject, which pulls the lever down
 * or hands over to _Reset. HG_TriggerSpawnPodval calls _Reset directly after a knock-down.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>A cellar lever: each pull opens or shuts the cell doors it drives, no item needed. The cellar's spawner puts it back up after a knock-down.</summary>
public sealed class HG_LeverPodval : Behaviour, ITapHandler
{
    public const float Reach = 3f;
    public static readonly Vector3 Down = new(40f, 0f, -4.2f), Up = new(-40f, 0f, -4.2f);

    public List<Door> _Doors = new();
    public MePlayer? _MePlayer;
    public SceneObject? _Player;
    public SceneObject? _Richag;
    public SceneObject? _PointSpawn;
    /// <summary>
    /// 1 is up with the doors shut, 0 is down with them open.
    /// </summary>
    public int _State = 1;
    public double _ClickTime = TapRule.NoPress;

    protected override void Create()
    {
        _ClickTime = Time.Now;
        // A rig assigned beforehand is kept, but _Player is then taken from it in either case.
        _MePlayer ??= Find(TapRule.PlayerRig)?.Get<MePlayer>();
        _Player = _MePlayer?.Owner;
    }

    public void OnTapPress()
    {
        if (TapRule.Within(_Player, Owner, Reach)) _ClickTime = Time.Now;
    }

    public void OnTapRelease()
    {
        if (Time.Since(_ClickTime) <= TapRule.Window && TapRule.Within(_Player, Owner, Reach)) TakeObject();
    }

    public void TakeObject()
    {
        if (_State == 1)
        {
            _State = 0;
            Handle(Down);
            foreach (var door in _Doors) door._OpenDoor();
            _PointSpawn?.SetActive(true);
        }
        else _Reset();
    }

    /// <summary>Up, with the doors shut.</summary>
    public void _Reset()
    {
        // Does not look at the state first, so it may be called on a lever that is already up.
        _State = 1;
        Handle(Up);
        foreach (var door in _Doors) door._CloseDoor();
        _PointSpawn?.SetActive(false);
    }

    private void Handle(Vector3 euler)
    {
        if (_Richag is not null) _Richag.LocalEulerAngles = euler;
    }
}
