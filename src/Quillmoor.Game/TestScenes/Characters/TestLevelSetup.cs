using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Chapters.GameBonus;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.TestScenes.Characters;

/// <summary>
/// Does for the test level what a chapter's bootstrap would: holds the canvas and names the
/// chapter whose rules the characters follow (the bonus chapter's unless a test chose one first).
/// </summary>
public sealed class TestLevelSetup : Behaviour
{
    public const string DefaultRules = GameBonusChapter.Scene;

    /// <summary>The chapter whose rules the characters follow, unless a test chose one first.</summary>
    public string Rules = DefaultRules;

    public override int CreationOrder => -100;

    protected override void Create()
    {
        var canvas = Find("Canvas");
        VariblesGlobal._Canvas = canvas;
        LoadGame._CanvasStatic = canvas;
        VariblesGlobal.PauseGame = false;
        if (VariblesGlobal.sceneName == "") VariblesGlobal.sceneName = Rules;
    }
}
