/*
 * Builds the king's vault and wires its parts to one SideSklep component, which holds the four
 * door leaves, the door sound, the king's camera, three skeletons and their run points. Build
 * raises the walls and creates that component first, because the later steps need it: Offerings
 * gives it to each Podnoshenie, and Dead fills in its skeleton and run point fields. Leaf and
 * SoundHolder are the shared makers of doors and sounds, and HalloweenScene also uses SoundHolder
 * for the graveyard gate.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Skeletons;
using Quillmoor.Game.Content.World;
using static Quillmoor.Game.Chapters.Halloween.HalloweenLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The side vault of the skeleton king, west of the main path: two iron doors outside, two more
/// 2.5 m in, the king's bier in the chamber behind, and the two offering places before the
/// entrance, each with its two rings and a golden pumpkin shown once one is laid there.
/// </summary>
internal static class HalloweenVault
{
    /// <summary>
    /// Priority of the king's camera, against 20 for the opening's lens in HalloweenOpening; weigh
    /// the two together before changing either.
    /// </summary>
    public const int CameraPriority = 40;
    public const string KingCamera = "CameraSkeletKing";
    public const float KingCameraSeconds = 4f;

    public static SideSklep Build(Scene scene)
    {
        var vault = Group(scene, "SideSklepVault");
        var stone = HalloweenLooks.TempleStone;
        const float h = 3.6f;
        // The front and inner walls take the same VaultDoorway, which keeps the two pairs of doors
        // in line and lets Leaf work out its width from that one range.
        WallAlongX(vault, "VaultFront", VaultMinX, VaultMaxX, VaultMinZ, stone, doorways: [VaultDoorway], height: h, thickness: 0.4f);
        WallAlongX(vault, "VaultInner", VaultMinX, VaultMaxX, VaultInnerZ, stone, doorways: [VaultDoorway], height: h, thickness: 0.4f);
        WallAlongX(vault, "VaultBack", VaultMinX, VaultMaxX, VaultMaxZ, stone, height: h, thickness: 0.4f);
        WallAlongZ(vault, "VaultWest", VaultMinZ, VaultMaxZ, VaultMinX, stone, height: h, thickness: 0.4f);
        WallAlongZ(vault, "VaultEast", VaultMinZ, VaultMaxZ, VaultMaxX, stone, height: h, thickness: 0.4f);
        float cx = (VaultMinX + VaultMaxX) / 2f, cz = (VaultMinZ + VaultMaxZ) / 2f;
        // The extra 0.8 carries the slab 0.4 past the walls' centre lines on each side, 0.2 beyond
        // their outer faces; at h + 0.2 it lies from y 3.6 to 4.
        Visual(vault, "VaultRoof", new Vector3(cx, h + 0.2f, cz), new Vector3(VaultMaxX - VaultMinX + 0.8f, 0.4f, VaultMaxZ - VaultMinZ + 0.8f), HalloweenLooks.GraveStone);
        Shape(vault, "VaultDome", Mesh.Sphere(5f), new Vector3(cx, h + 0.4f, cz + 1f), HalloweenLooks.GraveStone);
        Visual(vault, "VaultSkull", new Vector3(cx, 3f, VaultMinZ - 0.22f), new Vector3(0.7f, 0.6f, 0.05f), HalloweenLooks.BoneWhite);
        Solid(vault, "KingBier", KingAt + new Vector3(0f, 0.4f, 0.6f), new Vector3(2.4f, 0.8f, 1.4f), HalloweenLooks.GraveStone);
        var entrance = vault.AddChild("VaultEntranceLamp").At(cx, 3f, VaultMinZ - 0.7f);
        entrance.Add(new MeshRenderer(Mesh.Box(0.24f, 0.34f, 0.24f), HalloweenLooks.LanternGlass) { Unlit = true });
        entrance.Add(new Light { Color = new Color32(255, 170, 90), Intensity = 1.5f, Range = 11f });
        // The z of 9 is a fixed number, unlike the x, so this light does not follow if the vault's
        // bounds are moved.
        var glow = vault.AddChild("VaultGlow").At(cx, 2.8f, 9f);
        glow.Add(new Light { Color = new Color32(120, 255, 150), Intensity = 1.2f, Range = 8f });

        // Doors 1 and 2 hang in the front wall, 3 and 4 in the inner one; in each pair the first
        // is hinged at the doorway's From edge and reaches east, the second at its To edge and
        // reaches west. The camera, skeletons and run points are not set here but further down.
        var sideSklep = vault.Add(new SideSklep
        {
            _Door1 = Leaf(scene, "VaultDoor1", VaultDoorway.From, VaultMinZ, +1f),
            _Door2 = Leaf(scene, "VaultDoor2", VaultDoorway.To, VaultMinZ, -1f),
            _Door3 = Leaf(scene, "VaultDoor3", VaultDoorway.From, VaultInnerZ, +1f),
            _Door4 = Leaf(scene, "VaultDoor4", VaultDoorway.To, VaultInnerZ, -1f),
            _SoundDoor = SoundHolder(scene, "VaultDoorSound", "SoundSklepStone", new Vector3(cx, 1.5f, VaultInnerZ)),
        });
        // Stands 3.5 m outside the front wall and 2.4 m east of the middle, aimed 1 m above the
        // king's place.
        var camera = scene.CreateObject(KingCamera).At(cx + 2.4f, 2.6f, VaultMinZ - 3.5f);
        camera.LookAt(KingAt + new Vector3(0f, 1f, 0f));
        camera.Add(new Camera { Priority = CameraPriority, FieldOfView = 60f });
        // It shows the king getting up, then gives the view back to the player: once, so it goes.
        camera.Add(new Core.SelfRemoval.Destroy { DestroyTimer = KingCameraSeconds });
        sideSklep._CameraSkeletKing = camera;
        Offerings(scene, sideSklep);
        Dead(scene, sideSklep);
        return sideSklep;
    }

    // The king on his bier, the three of the vault behind the inner doors (the skeleton boy with the
    // red key among them) and the places he runs to once out; the back wall swallows missed bullets.
    private static void Dead(Scene scene, SideSklep vault)
    {
        // The king gets a name but is not handed to the SideSklep, which receives the three others
        // below.
        scene.Spawn(SkeletonKing.Template, KingAt, Rotations.Euler(0f, 180f, 0f)).Name = "SkeletonKing";
        // VaultSkeletons needs at least three entries: the first two are plain skeletons, the
        // third is the place of the boy with the key.
        var skeleton1 = scene.Spawn(Skeleton.Template, VaultSkeletons[0], Rotations.Euler(0f, 180f, 0f));
        var skeleton2 = scene.Spawn(Skeleton.Template, VaultSkeletons[1], Rotations.Euler(0f, 180f, 0f));
        var run = scene.CreateObject("PointsRun");
        // The points are children of PointsRun, which is given no place of its own; moving that
        // parent would shift them all.
        for (int i = 0; i < VaultRunPoints.Length; i++) scene.CreateObject($"VaultRunPoint{i + 1}", run).At(VaultRunPoints[i]).Tagged("SpawnPoint");
        var first = scene.CreateObject("SkeletonBoyStartVault").At(VaultBoyFirst);
        // The boy's first goal and his ghost share VaultBoyFirst, so moving that one value moves
        // both. He is set to drop the key and no bone.
        var keyBoy = SkeletonBoyCostume.Boy(scene, "SkeletonBoyKey", VaultSkeletons[2], first, HalloweenCast.Ghost(scene, "SkeletonBoyKeyGhost", VaultBoyFirst), dropsKey: true, dropsBone: false);
        (vault._Skelet1, vault._Skelet2, vault._Skelet3, vault._PointsRun) = (skeleton1, skeleton2, keyBoy, run);

        float cx = (VaultMinX + VaultMaxX) / 2f;
        var sklep = scene.CreateObject("SklepBullet").At(cx, 1.6f, VaultMaxZ - 0.6f);
        // A trigger that rays ignore and navigation leaves out, so it blocks neither walking nor
        // aiming. It spans 0.3 to 0.9 in front of the back wall's centre line, just clear of the
        // wall's inner face at 0.2.
        sklep.Add(new BoxCollider { Size = new Vector3(VaultMaxX - VaultMinX - 0.6f, 3.2f, 0.6f), IsTrigger = true, IgnoreRays = true, AffectsNavigation = false });
        sklep.Add(new SklepBullet());
    }

    // An iron leaf hinged at x, reaching towards the doorway's middle (side +1 east, -1 west); closed at yaw 0.
    private static SceneObject Leaf(Scene scene, string name, float hingeX, float z, float side)
    {
        // Half the doorway, so that two closed leaves meet in its middle: a doorway 2 m wide would
        // give leaves of 1 m.
        float w = (VaultDoorway.To - VaultDoorway.From) / 2f;
        var door = scene.CreateObject(name).At(hingeX, 0f, z);
        // The door's origin stays on the hinge and its parts are set off from it, so turning the
        // object swings the leaf about its edge. With w = 1 the centre is at +0.5 for side +1 and
        // at -0.5 for side -1.
        var centre = new Vector3(side * w / 2f, 1.1f, 0f);
        door.Add(new BoxCollider { Size = new Vector3(w, 2.2f, 0.1f), Center = centre });
        // Deeper than the 0.1 collider, which keeps walkers' paths a little off the leaf.
        door.Add(new NavObstacle { Size = new Vector3(w, 2.2f, 0.35f), Center = centre });
        door.AddChild("Leaf").At(centre).Add(new MeshRenderer(Mesh.Box(w, 2.2f, 0.08f), WorldLooks.IronDoor));
        // The ring sits 0.8 of the width from the hinge, near the free edge, on the leaf's -Z
        // face, which is the outer side while the door is shut.
        door.AddChild("Ring").At(centre + new Vector3(side * w * 0.3f, 0f, -0.06f)).Turned(90f, 0f).Add(new MeshRenderer(Mesh.Cylinder(0.16f, 0.03f), WorldLooks.Brass));
        return door;
    }

    /// <summary>An inactive object with a one-shot sound: each copy made of it plays once and goes.</summary>
    public static SceneObject SoundHolder(Scene scene, string name, string clip, Vector3 at)
    {
        var holder = scene.CreateObject(name).At(at);
        holder.Add(new AudioSource { Clip = SoundSynth.Clip(clip), PlayOnActivate = true, RemoveWhenDone = true, MaxDistance = 30f });
        // Left active, the holder would play as soon as the scene ran, because of PlayOnActivate,
        // and RemoveWhenDone would then take it away. Switched off, it stays as a pattern, and a
        // copy has to be activated to be heard.
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// Both places report to the same SideSklep, while each has its own rings, pumpkin and sound.
    /// </summary>
    private static void Offerings(Scene scene, SideSklep vault)
    {
        for (int i = 0; i < OfferingPlaces.Length; i++)
        {
            var place = scene.CreateObject($"Podnoshenie{i + 1}").At(OfferingPlaces[i]);
            place.Add(new BoxCollider { Size = new Vector3(1.1f, 1f, 1.1f), Center = new Vector3(0f, 0.5f, 0f) });
            place.Add(new NavObstacle { Size = new Vector3(1.2f, 1f, 1.2f), Center = new Vector3(0f, 0.5f, 0f) });
            Visual(place, "Pedestal", new Vector3(0f, 0.45f, 0f), new Vector3(1f, 0.9f, 1f), HalloweenLooks.GraveStone);
            // At 1.5 across, the lower ring shows round the foot of the 1 m square pedestal, whose
            // corners reach 0.71 from the middle. The upper one, 0.95 across, lies on the
            // pedestal's top at y 0.9. Both start in RingDark, the material also passed as _Dark.
            var ring1 = Shape(place, "Kolco1", Mesh.Cylinder(1.5f, 0.04f), new Vector3(0f, 0.02f, 0f), HalloweenLooks.RingDark);
            var ring2 = Shape(place, "Kolco2", Mesh.Cylinder(0.95f, 0.05f), new Vector3(0f, 0.92f, 0f), HalloweenLooks.RingDark);
            var candle = place.AddChild("Candle").At(0.38f, 1.05f, -0.38f);
            candle.Add(new MeshRenderer(Mesh.Cone(0.12f, 0.22f), HalloweenLooks.CandleRed) { Unlit = true });
            candle.Add(new Light { Color = new Color32(255, 120, 70), Intensity = 1f, Range = 4.5f });
            // A ball 0.5 across centred at 1.15 rests its underside at 0.9, the pedestal's top.
            // Nothing in this method hides it; it is handed to Podnoshenie as _GoldPumpkin.
            var pumpkin = place.AddChild("GoldPumpkinShown").At(0f, 1.15f, 0f);
            pumpkin.Add(new MeshRenderer(Mesh.Sphere(0.5f), WorldLooks.Gold));
            // The light is a child of the pumpkin, so switching the pumpkin off or on takes its
            // glow along.
            pumpkin.AddChild("Glow").Add(new Light { Color = new Color32(255, 200, 80), Intensity = 1.2f, Range = 5f });
            place.Add(new Podnoshenie
            {
                _SideSklep = vault, _GoldPumpkin = pumpkin, _Gold = HalloweenLooks.RingGold, _Dark = HalloweenLooks.RingDark,
                _Kolco1 = ring1, _Kolco2 = ring2, _SoundIn = SoundHolder(scene, $"OfferingSound{i + 1}", "SoundComplete", OfferingPlaces[i]),
            });
        }
    }
}
