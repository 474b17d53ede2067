/*
 * Puts the whole red-light scene together in code, taking its places from RedLineLayout. Build
 * lays the field first, then makes the doll, the row of runners and the ending, and ties them
 * together through fields of the doll's component, which serves as the hub of the race. The shared
 * level shell comes after that and brings the player's rig, the shop box, the code sign and the
 * canvas, to which this scene adds its own looks and the gun's muzzle point. The chapter's rules
 * register Build as the scene's builder.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;
using static Quillmoor.Game.Chapters.GameSquidRedLine.RedLineLayout;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>
/// The scene "GameSquidRedLine": a long walled field at night under floodlights, the row of
/// runners, the line, the giant doll, the referee's stand with the gun, and the ending staged
/// before the doll.
/// </summary>
public static class RedLineScene
{
    public const string Name = GameSquidRedLineChapter.Scene;

    public static readonly Material Sand = new("GSR_Sand", new Color32(170, 140, 96)) { Texture = new TextureRecipe("dirt", new Color32(186, 156, 110), new Color32(110, 88, 60), 0.5f, 81) };
    public static readonly Material Wall = new("GSR_Wall", new Color32(120, 150, 170)) { Texture = new TextureRecipe("noise", new Color32(136, 168, 190), new Color32(80, 104, 120), 0.7f, 82) };
    public static readonly Material LinePaint = new("GSR_Line", new Color32(230, 40, 40)) { Emissive = new Color32(120, 10, 10) };
    public static readonly Material Tracksuit = new("GSR_Tracksuit", new Color32(40, 120, 100));

    public static void Build(Scene scene)
    {
        Field(scene);
        var doll = RedLineDoll.Build(scene, DollAt);
        var runners = Runners(scene);
        // The doll has to exist by now, because Ending writes the win music and the four finishers
        // straight into her component. The runners' row and the ending's root are handed over just
        // below.
        var ending = Ending(scene, doll);
        doll._BotsObject = runners;
        doll._PromoEnd = ending;

        // The shell supplies the objects, while their looks are given here: the shop box gets a
        // mesh and a collider of the same 0.8 size, and the code sign gets its label.
        var shell = LevelShell.Build(scene, PlayerStart, Rotations.Euler(0f, PlayerYaw, 0f), ShopBoxAt, CodeSignAt, codeSignYaw: 180f);
        shell.ShopBox
            .With(new MeshRenderer(Mesh.Box(0.8f, 0.8f, 0.8f), HouseLooks.PaleWood))
            .With(new BoxCollider { Size = new Vector3(0.8f) });
        shell.CodeSign.Add(new Label3D { Size = 0.12f, Color = new Color32(60, 40, 30) });
        // The bullet leaves from the gun, low and right of the eyes.
        shell.Rig.RequireChild("FirstPersonCharacter").AddChild("BulletPos").At(0.25f, -0.2f, 0.7f);
        // There is no opening to pass in: the chapter's rules set SkipsOpening.
        PropuskPromoButton.AddV2(shell.Canvas, promo: null);
    }

    private static void Field(Scene scene)
    {
        var env = scene.Environment;
        env.Sky = new Color32(8, 10, 22);
        env.Ambient = new Color32(70, 70, 96);
        env.FogColor = new Color32(14, 16, 28);
        env.FogDensity = 0.012f;
        scene.CreateObject("Moon").At(-30f, 70f, 40f).Add(new Light { Color = new Color32(150, 160, 220), Intensity = 1.6f, Range = 260f });
        // Built at volume 0, so this music is not heard until something raises its volume.
        scene.CreateObject("SoundAttack").Add(new AudioSource { Clip = SoundSynth.Clip("MusicHorror"), Loop = true, Spatial = false, Volume = 0f });

        var field = Group(scene, "Field");
        // With the present edges the centre is x 0, z 14. The land is 42 by 102, one metre past
        // the walls on each side, and its centre at -0.5 with a thickness of 1 puts the top at y =
        // 0, where everything else stands.
        float cx = (WestEdge + EastEdge) / 2f, cz = (SouthEdge + NorthEdge) / 2f;
        Solid(field, "Land", new Vector3(cx, -0.5f, cz), new Vector3(EastEdge - WestEdge + 2f, 1f, NorthEdge - SouthEdge + 2f), Sand);
        WallAlongX(field, "WallSouth", WestEdge, EastEdge, SouthEdge, Wall, height: 6f);
        WallAlongX(field, "WallNorth", WestEdge, EastEdge, NorthEdge, Wall, height: 6f);
        WallAlongZ(field, "WallWest", SouthEdge, NorthEdge, WestEdge, Wall, height: 6f);
        WallAlongZ(field, "WallEast", SouthEdge, NorthEdge, EastEdge, Wall, height: 6f);
        // The strip spans y 0.005 to 0.025, just clear of the sand so that the two surfaces do not
        // flicker through each other, and it stops 0.2 short of either wall.
        Visual(field, "Line", new Vector3(cx, 0.015f, LineZ), new Vector3(EastEdge - WestEdge - 0.4f, 0.02f, 0.25f), LinePaint);
        RefereeStand(field);
        for (int i = 0; i < 5; i++)
        {
            // Five pairs of lamps, at z -28, -6, 16, 38 and 60. A change to the field's length
            // needs a new count or spacing here, as neither follows NorthEdge.
            float z = SouthEdge + 8f + i * 22f;
            foreach (float x in new[] { WestEdge + 0.6f, EastEdge - 0.6f })
            {
                var flood = field.AddChild($"Flood{i}{(x < 0 ? "W" : "E")}").At(x, 5.4f, z);
                flood.Add(new MeshRenderer(Mesh.Box(0.3f, 0.5f, 0.9f), RedLineDoll.Glow) { Unlit = true });
                flood.Add(new Light { Color = new Color32(230, 230, 255), Intensity = 1.3f, Range = 24f });
            }
        }
    }

    // The stand the referee shoots from, railed on all sides: he stays up there.
    private static void RefereeStand(SceneObject field)
    {
        var c = StandCentre;
        var s = StandSize;
        // Solid takes a centre, so the platform is raised by half its height to stand on the
        // ground. The rails are raised by the full 2.8 plus half of their own 1.1, and so reach
        // from 2.8 to 3.9.
        Solid(field, "RefereeStand", c + new Vector3(0f, s.Y / 2f, 0f), s, HouseLooks.DarkWood);
        float top = s.Y, rail = 1.1f;
        Solid(field, "StandRailN", c + new Vector3(0f, top + rail / 2f, s.Z / 2f), new Vector3(s.X, rail, 0.08f), WorldLooksRail);
        Solid(field, "StandRailS", c + new Vector3(0f, top + rail / 2f, -s.Z / 2f), new Vector3(s.X, rail, 0.08f), WorldLooksRail);
        Solid(field, "StandRailW", c + new Vector3(-s.X / 2f, top + rail / 2f, 0f), new Vector3(0.08f, rail, s.Z), WorldLooksRail);
        Solid(field, "StandRailE", c + new Vector3(s.X / 2f, top + rail / 2f, 0f), new Vector3(0.08f, rail, s.Z), WorldLooksRail);
    }

    private static Material WorldLooksRail => Content.World.WorldLooks.DarkIron;

    // The row of runners, all under one parent that the ending hides.
    private static SceneObject Runners(Scene scene)
    {
        var row = scene.CreateObject("Runners");
        // The count is written with its class name because plain Runners means this method here.
        for (int i = 0; i < RedLineLayout.Runners; i++)
        {
            // Read as (i * 7) % 5, which runs 0, 2, 4, 1, 3 and repeats: the offsets are 0, 1.2,
            // 2.4, 0.6 and 1.8, a ragged row between z 32 and 34.4 that is the same on every load.
            float z = RowZ + i * 7 % 5 * 0.6f;
            var runner = scene.CreateObject($"Runner{i + 1}", row).At(LaneX(i), 0f, z).Turned(0f, 180f).Tagged("Bot");
            runner.Add(new CapsuleCollider { Radius = CharacterBuilder.BoyRadius, Height = CharacterBuilder.BoyHeight, Center = new Vector3(0f, CharacterBuilder.BoyHeight / 2f, 0f) });
            // Three paces in turn, 1.2, 1.28 and 1.36, so neighbours drift apart as they run.
            runner.Add(new NavAgent { Speed = RunnerSpeed + i % 3 * 0.08f });
            FigureModels.Boy(scene, "Model", RunnerLook(i), runner);
            runner.Add(new GS_RED_Boy());
        }
        return row;
    }

    /// <summary>
    /// Each index gives its own shade of green and its hair colour in rotation. The casts hold up
    /// to i = 29, where green reaches 255; from 30 on it would wrap round to a dark value.
    /// </summary>
    private static FigureLook RunnerLook(int i) =>
        FigureLook.Boy(new Color32(40, (byte)(110 + i * 5), (byte)(90 + i * 3)), CharacterLooks.Boys[i % CharacterLooks.Boys.Length].Hair.Color);

    // The ending, off until the race is over: its view, the grown-up with the money and the music; the finished runners' figures stand on their own.
    private static SceneObject Ending(Scene scene, GSR_Doll doll)
    {
        var ending = scene.CreateObject("PromoEnd");
        var lens = ending.AddChild("EndingLens").At(EndingCamera);
        lens.Add(new Camera { Priority = 40, FieldOfView = 55f });
        lens.Add(new AudioListener());
        lens.LookAt(EndingLookAt);

        var grownUp = ending.AddChild("GrandWin").At(GrownUpAt).Turned(0f, 200f);
        // Read once, while the scene is built; any choice other than Granny gives Grandpa.
        var who = VariblesGlobal.SelectCharacter == SelectCharacter.Granny ? Elder.Granny : Elder.Grandpa;
        var figure = FigureModels.GrownUp(scene, "Model", who, grownUp);
        figure.Get<Animator>()?.SetBool("idle", true);
        // The model must have a ForearmR. _SpawnMoney parents the wad to this point at local zero,
        // so moving the point moves the wad in the hand.
        var hand = figure.RequireChild("ForearmR").AddChild("MoneyHand").At(0f, -0.3f, 0.06f);
        grownUp.Add(new GSR_GrandWin { _SpawnPos = hand });
        // The events must stay in this order, since _DropMoney does nothing while no wad is held.
        // Each 2.5 s round holds the wad for 1 s, and with a lifetime of 20 s about eight thrown
        // wads lie around at once.
        var gag = new AnimationClip("MoneyGag", 2.5f, loop: true)
            .Event(0.8f, nameof(GSR_GrandWin._SpawnMoney))
            .Event(1.8f, nameof(GSR_GrandWin._DropMoney));
        grownUp.Add(new Animator().AddState("MoneyGag", gag));

        // Outside the ending's root, so switching that root does not touch it and the doll needs a
        // reference of her own.
        var music = scene.CreateObject("SoundWin");
        music.Add(new AudioSource { Clip = SoundSynth.Clip("MusicWin"), Loop = true, Spatial = false, PlayOnActivate = true });
        doll.SoundWin = music;

        // The size is tied to the four _BoyFinish fields filled below: fewer would fail there, and
        // more would stand unreferenced.
        var finishers = new SceneObject[4];
        for (int i = 0; i < finishers.Length; i++)
        {
            finishers[i] = scene.CreateObject($"BoyFinish{i + 1}").At(FinisherAt(i)).Turned(0f, 180f);
            // Looks 0, 3, 6 and 9, so the finishers match Runner1, Runner4, Runner7 and Runner10.
            FigureModels.Boy(scene, "Model", RunnerLook(i * 3), finishers[i]);
            finishers[i].Add(new GSR_BoyWin());
        }
        (doll._BoyFinish1, doll._BoyFinish2, doll._BoyFinish3, doll._BoyFinish4) = (finishers[0], finishers[1], finishers[2], finishers[3]);
        return ending;
    }
}
