using System.Numerics;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Chapters.Game0;
using Quillmoor.Game.Core;
using Quillmoor.Game.Player.Icons;
using Quillmoor.Game.Player.Pickups;
using Quillmoor.Game.Tests.Kit;
using Quillmoor.Game.World;

namespace Quillmoor.Game.Tests.Player;

/// <summary>
/// Chapter 0 as Granny, in play, standing before the shop box once the two bought traps have
/// landed on it. The bat, the red and blue keys and a copy of the axe are laid on the ground in
/// front of the box, so that every take is a short tap away; the player taps what shows on screen.
/// </summary>
internal sealed class ShopBoxGoods
{
    public const string AxeCopy = "gm_axe_fake";
    private static readonly Vector3 StandAt = new(3.4f, 0f, -10.8f);

    private ShopBoxGoods(HeadlessHost host) => Pilot = new Pilot(host);

    public Pilot Pilot { get; }
    public HeadlessHost Host => Pilot.Host;
    public Scene Scene => Host.Scene;
    public IcoBackPack Backpack => Pilot.Obj(IcoBackPack.ObjectName).Get<IcoBackPack>()!;
    public Color32 BackpackColour => Pilot.Obj(IcoBackPack.ObjectName).Get<UiImage>()!.Color;
    public SceneObject PutDownPoint => Pilot.Obj("FPSimpulse");

    public static ShopBoxGoods Start()
    {
        var host = LevelRun.Start(Game0Scene.Name, character: 1);
        host.StepSeconds(1.5f);
        host.Click("BtnPropusk");
        host.RunUntil(() => !VariblesGlobal.PauseGame, 2f, "the level to start after the skip");
        var goods = new ShopBoxGoods(host);
        host.RunUntil(() => goods.Traps.Count == 2 && goods.Traps.All(t => !t.Owner.Has<mRigidBody>()), 8f, "the bought traps to land on the shop box");

        goods.Lay("gm_bat", -1.2f);
        goods.Lay("gm_RedKey", -0.5f);
        var copy = host.Scene.Spawn("Items/gm_axe", Vector3.Zero, Quaternion.Identity);
        copy.Name = AxeCopy;
        copy.Get<AxeD>()!.Fake = true;
        goods.Lay(AxeCopy, 0.5f);
        goods.Lay("gm_KeyBlue", 1.2f);
        goods.Pilot.WalkTo(StandAt, 0.3f);
        host.StepSeconds(0.5f);
        return goods;
    }

    // On the ground between the player's spot and the box, a little apart along x.
    private void Lay(string item, float dx)
    {
        var box = Pilot.Obj("boxShop").Position;
        Pilot.Obj(item).Position = new Vector3(box.X + dx, 0.3f, box.Z - 1f);
    }

    /// <summary>The traps in the level, lying about or in the backpack.</summary>
    public List<TrapD> Traps => Scene.Objects.Select(o => o.Get<TrapD>()).OfType<TrapD>().Where(t => t.Owner.Exists && t.Owner.ActiveInHierarchy).ToList();

    /// <summary>A trap that lies in the level, not in the backpack.</summary>
    public TrapD LyingTrap() => Traps.First(t => t.Owner.Position != IcoBackPack.Store);

    /// <summary>Looks at the object and taps where it shows; answers what the tap landed on.</summary>
    public SceneObject Tap(SceneObject aimedAt)
    {
        var c = aimedAt.Get<Collider>();
        Pilot.LookAt(c is null ? aimedAt.Position : aimedAt.TransformPoint(c.Center));
        var at = Host.ScreenPointOf(aimedAt);
        var cam = Camera.Active(Scene)!;
        var (origin, direction) = cam.ScreenPointToRay(at, Host.Platform.Screen.Width, Host.Platform.Screen.Height);
        if (!Scene.Physics.Raycast(origin, direction, float.PositiveInfinity, out var hit))
            throw new InvalidOperationException($"a tap on \"{aimedAt.Name}\" lands on nothing");
        Host.TapAt(at);
        return hit.Object;
    }

    public SceneObject Tap(string name) => Tap(Pilot.Obj(name));

    /// <summary>The text of the message box that an action brought up, or null when it showed none.</summary>
    public string? MessageOf(Action action)
    {
        var before = Scene.Find(InfoBox.ObjectName);
        action();
        var box = Scene.Find(InfoBox.ObjectName);
        if (box is null || box == before) return null;
        return box.SelfAndDescendants().First(o => o.Name == InfoBox.ReadTextObjectName).Get<UiText>()!.Text;
    }
}
