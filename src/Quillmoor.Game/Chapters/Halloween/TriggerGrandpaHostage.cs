using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The volume before the captive partner's cage: the player walking in frees the partner (the one
/// of Granny and Grandpa the player does not play), who from then on walks the grounds, and whose
/// nearness the temple lock asks for.
/// </summary>
public sealed class TriggerGrandpaHostage : Behaviour, ITriggerHandler
{
    public const string FreedGranny = "GrandMAhalloween", FreedGrandpa = "GrandPAhalloween";
    public const string TemplateFolder = "Halloween/";

    public SceneObject? _Pos;
    public SceneObject? _Promo2;
    public SceneObject? _PointMaPa1, _PointMaPa2;
    public SceneObject? _PointMaPaNew1, _PointMaPaNew2;
    public MaPaBot? _StartMa, _StartPa;
    public RedLockH? _RedLockH;
    public int State;

    protected override void Create() => _Promo2?.SetActive(false);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Owner.CompareTag("Player") || State != 0) return;
        State = 1;
        _Promo2?.SetActive(true);
        bool grandpaPlays = VariblesGlobal.SelectCharacter == SelectCharacter.Grandpa;
        string freed = grandpaPlays ? FreedGranny : FreedGrandpa;
        var partner = Spawn(TemplateFolder + freed, _Pos?.Position ?? Owner.Position, Quaternion.Identity);
        partner.Name = freed;
        var captive = grandpaPlays ? _StartMa : _StartPa;
        if (captive is { Owner.IsRemoved: false })
        {
            captive.Owner.SetActive(false);
            Destroy(captive.Owner);
        }
        if (_RedLockH is not null) _RedLockH._Grand = partner;
        MoveTo(_PointMaPa1, _PointMaPaNew1);
        MoveTo(_PointMaPa2, _PointMaPaNew2);
        Spawn(SoundPromo.Template);
    }

    public void OnTriggerExit(Collider other) { }

    private static void MoveTo(SceneObject? point, SceneObject? to)
    {
        if (point is not null && to is not null) point.Position = to.Position;
    }
}
