/*
 * Fills the given template registry by calling the Register method of each content area in turn,
 * so a template whose area is not called here, directly or through its chapter, is not registered
 * by this catalogue.
 */
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Content.StandIns;
using Quillmoor.Game.TestScenes.Level;
using Quillmoor.Game.Content.UI;
using Quillmoor.Game.Content.World;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Content;

/// <summary>Every template of the game, registered by path. Each content area adds its own registration line.</summary>
public static class TemplateCatalog
{
    public static void Register(Templates templates)
    {
        MessageBoxTemplates.Register(templates);
        PanelLanguageTemplate.Register(templates);
        FrontendTemplates.Register(templates);
        Boys.BoyTemplates.Register(templates);
        Skeletons.SkeletonTemplates.Register(templates);
        Skeletons.HalloweenCastTemplates.Register(templates);
        WorldTemplates.Register(templates);
        // Chapters bring their own templates through an optional delegate; a chapter that leaves
        // it null is skipped.
        foreach (var chapter in ChapterBook.All) chapter.Templates?.Invoke(templates);
        Rig.PlayerTemplates.Register(templates);
        Audio.SoundTemplates.Register(templates);
        StandInTemplates.Register(templates);
    }
}
