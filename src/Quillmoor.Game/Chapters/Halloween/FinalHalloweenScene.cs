/*
 * Builds the closing hall of the Halloween chapter and the objects that HF_load works with. Build
 * sets the light and fog, raises the hall with its props, places the king, both hunters and the
 * skeletons' spawn markers, and then adds a fixed view, a canvas and the HF_load component. Panel
 * makes the end panel last and stores its texts and root in that component, which fills, hides and
 * later shows them. Several objects are found by name or tag at run time, so those strings are
 * part of the contract.
 */
using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Content.Audio;
using Quillmoor.Game.Content.Characters;
using Quillmoor.Game.Content.House;
using Quillmoor.Game.Content.Boys;
using Quillmoor.Game.Content.Levels;
using Quillmoor.Game.Content.Skeletons;
using Quillmoor.Game.Characters;
using Quillmoor.Engine.Maths;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;
using static Quillmoor.Game.Content.House.Kit;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The scene "finalhalloween": inside the opened temple by candlelight, the skeleton king asleep
/// on his bier, Granny and Grandpa hunting the last four skeletons among the pillars, and after
/// 12 s the end panel with the chapter's story and the way back to the main menu.
/// </summary>
public static class FinalHalloweenScene
{
    public const string Name = "finalhalloween";
    /// <summary>
    /// Each place becomes a tagged marker, and HF_load spawns a skeleton at no more than four of
    /// them, so a fifth entry would add only a marker.
    /// </summary>
    public static readonly Vector3[] SpawnPlaces = { new(-6f, 0f, 6f), new(6f, 0f, 6f), new(-5f, 0f, -4f), new(5f, 0f, -4f) };
    public static readonly Vector3 CameraAt = new(0f, 3.4f, -12f);

    public static void Build(Scene scene)
    {
        // HF_load takes its label texts from VariblesGlobalText in its Create, so the table goes
        // into the scene first.
        scene.CreateObject(LevelShell.TextTable).Add(new VariblesGlobalText());
        var env = scene.Environment;
        env.Sky = new Color32(10, 6, 16);
        env.Ambient = new Color32(96, 84, 104);
        env.FogColor = new Color32(20, 12, 24);
        env.FogDensity = 0.015f;

        var hall = Group(scene, "TempleHall");
        // The top lies at y = 0. The floor is 30 wide against walls at 14 either way, so it runs
        // one metre past them and leaves no gap at their feet.
        Solid(hall, "Floor", new Vector3(0f, -0.1f, 0f), new Vector3(30f, 0.2f, 30f), HalloweenLooks.TempleStone);
        WallAlongX(hall, "HallBack", -14f, 14f, 14f, HalloweenLooks.TempleStone, height: 6f);
        WallAlongZ(hall, "HallWest", -14f, 14f, -14f, HalloweenLooks.TempleStone, height: 6f);
        WallAlongZ(hall, "HallEast", -14f, 14f, 14f, HalloweenLooks.TempleStone, height: 6f);
        WallAlongX(hall, "HallFront", -14f, 14f, -14f, HalloweenLooks.TempleStone, height: 6f);
        // Six pillars in two rows. Centred at 3 with a height of 6, they end level with the walls.
        foreach (var x in new[] { -8f, 8f })
            foreach (var z in new[] { -6f, 2f, 10f })
                Solid(hall, $"Pillar{x:0}{z:0}", new Vector3(x, 3f, z), new Vector3(1f, 6f, 1f), HalloweenLooks.GraveStone);
        Solid(hall, "KingBier", new Vector3(0f, 0.45f, 9f), new Vector3(3f, 0.9f, 1.6f), HalloweenLooks.GraveStone);
        for (int i = 0; i < 6; i++)
        {
            var candle = hall.AddChild($"Candle{i}").At(-10f + i * 4f, 1.6f, 12.5f);
            candle.Add(new MeshRenderer(Mesh.Cone(0.25f, 0.4f), HalloweenLooks.CandleRed) { Unlit = true });
            // Only candles 0, 2 and 4 cast light, at x -10, -2 and 6; the others merely look lit,
            // being drawn unlit.
            if (i % 2 == 0) candle.Add(new Light { Color = new Color32(255, 120, 70), Intensity = 1.4f, Range = 14f });
        }
        for (int i = 0; i < 4; i++)
        {
            var p = scene.CreateObject($"Pumpkin{i + 1}").At(-9f + i * 6f, 0.28f, -9f);
            HalloweenPumpkins.Look(p);
        }
        scene.CreateObject("Glow").At(0f, 4.5f, 0f).Add(new Light { Color = new Color32(190, 160, 230), Intensity = 1.8f, Range = 26f });
        scene.CreateObject("KingGlow").At(0f, 3.5f, 7f).Add(new Light { Color = new Color32(120, 255, 150), Intensity = 1.4f, Range = 9f });
        // Turned by 180 degrees to face the fixed view, which stands at negative z. The name is
        // set on the spawned object itself, whatever the template calls it.
        scene.Spawn(SkeletonKing.Template, new Vector3(0f, 0f, 11f), Rotations.Euler(0f, 180f, 0f)).Name = "SkeletonKing";
        HalloweenCastTemplates.Hunter(scene, "GrandMAhunter", new Vector3(-2f, 0f, -6f), Elder.Granny);
        HalloweenCastTemplates.Hunter(scene, "GrandPAhunter", new Vector3(2f, 0f, -6f), Elder.Grandpa);
        // The tag, not the name, is what HF_load searches for, so the markers have to be in place
        // before it runs.
        for (int i = 0; i < SpawnPlaces.Length; i++) scene.CreateObject($"SpawnBot{i + 1}").At(SpawnPlaces[i]).Tagged(HG_TriggerSpawnPodval.SpawnTag);

        // The skeletons look up the player rig and its camera: here they are the fixed view.
        var rig = scene.CreateObject("FPSController").At(CameraAt - new Vector3(0f, 1.6f, 0f));
        // The rig was set 1.6 below CameraAt and the eye is raised by the same 1.6, which brings
        // the view back to exactly y 3.4. Change both numbers together.
        var eye = rig.AddChild("FirstPersonCharacter").At(0f, 1.6f, 0f).Turned(12f, 0f);
        eye.Add(new Camera { FieldOfView = 60f });
        eye.Add(new AudioListener());
        eye.Add(new AudioSource { Clip = SoundSynth.Clip("MusicWin"), Loop = true, Spatial = false, PlayOnActivate = true, Volume = 0.8f });

        // HF_load looks this object up as "Canvas", for its static canvas and again as the parent
        // of the loading panel.
        var canvas = scene.CreateObject("Canvas");
        canvas.Add(new Canvas());
        scene.CreateObject(LoadSave.ObjectName).Add(new LoadSave());
        var load = scene.CreateObject("HF_load");
        var hf = load.Add(new HF_load());
        // The panel's fields have to be filled before HF_load's Create runs. It skips null ones
        // without complaint, so the labels would stay empty and the panel would not start out
        // hidden.
        Panel(canvas, hf);
    }

    private static void Panel(SceneObject canvas, HF_load hf)
    {
        var root = canvas.AddChild(HF_load.PanelName).UiFill();
        root.Add(new UiImage { Color = new Color32(0, 0, 0, 120) });
        var card = PanelFrame.Create(root, 1100, 620);
        hf._Text = UiBuild.Label(card, "TextHelloween", "", UiTheme.HeadingSize, 0.5f, 0f, 980, 300, 0, 60).Get<UiText>();
        // The label's name is given twice and must match, or FindChild returns null and the build
        // fails here. The two buttons are offset by -230 and 230, 460 apart at a width of 420,
        // which leaves 40 between them.
        hf._TextMain = UiBuild.Button(card, "ButtonMainMenu", hf, nameof(HF_load._ButtonMainMenu), 0.5f, 1f, 420, UiTheme.ButtonHeight, -230, -60,
            labelName: "MainMenuText").FindChild("MainMenuText")!.Get<UiText>();
        hf._TextRate = UiBuild.Button(card, "ButtonRateGame", hf, nameof(HF_load._RateGame), 0.5f, 1f, 420, UiTheme.ButtonHeight, 230, -60,
            ButtonStyle.Secondary, "RateText").FindChild("RateText")!.Get<UiText>();
        // HF_load hides this root at the start and shows it when its timer runs out; without it
        // the player gets no way back to the menu.
        hf._PanelHelloween = root;
    }
}
