/*
 * Ends a chapter's opening. Each public variant runs Skip, which raises the PropuskPromo flag and
 * lifts the pause, then clears away the opening's objects through Remove. The variants differ in
 * which objects go and whether SpawnFade follows. Step takes the V2 path without a press when the
 * current chapter skips openings.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend.Ui;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The skip button of a chapter's opening, "BtnPropusk". Each chapter binds its own variant; the
/// opening's sequence calls the same variant when it ends by itself.
/// </summary>
public sealed class PropuskPromo : Behaviour, IFrameStep
{
    public const string FadeFromBlack = "UI/PanelBlackWhite";

    public SceneObject? PanelBlock;
    public SceneObject? _PanelBlock_V2;
    public SceneObject? _Promo;

    protected override void Create()
    {
        VariblesGlobal.PropuskPromo = 0;
        this.SetLabel("BtnPropuskText", VariblesGlobalText.Text84);
        // Looked up by name, so the blocker has to exist before this runs; PropuskPromoButton.Add
        // builds it ahead of the button.
        PanelBlock = Find("PanelBlock");
    }

    public void Step()
    {
        if (ChapterBook.Current.SkipsOpening) _PropuskPromoV2();
    }

    public void _PropuskPromoV2()
    {
        Skip();
        Remove(_PanelBlock_V2);
        Remove(_Promo);
        Remove(Owner);
        SpawnFade();
    }

    public void _PropuskPromoF() => SkipBlocked(fade: false);

    public void _PropuskPromoGame1() => SkipBlocked(fade: false);

    public void _PropuskPromoGame2()
    {
        Skip();
        Remove(Find("CameraPromo"));
        Remove(PanelBlock);
        Remove(Owner);
    }

    public void _PropuskPromoHelloween()
    {
        Skip();
        Remove(PanelBlock);
        Remove(Owner);
        Remove(Find("CameraPromo"));
        SpawnFade();
    }

    public void _PropuskPromoGameBonus() => SkipBlocked(fade: true);

    private void SkipBlocked(bool fade)
    {
        Skip();
        Remove(PanelBlock);
        Remove(Owner);
        if (fade) SpawnFade();
    }

    private void Skip()
    {
        VariblesGlobal.PropuskPromo = 1;
        VariblesGlobal.PauseGame = false;
        // Only the figure matching the choice goes: Granny removes "GrandMA", any other value
        // removes "GrandPA".
        Remove(Find(VariblesGlobal.SelectCharacter == SelectCharacter.Granny ? "GrandMA" : "GrandPA"));
    }

    private void Remove(SceneObject? obj)
    {
        // Null and already removed objects are passed over, so a variant still works when part of
        // the opening is gone.
        if (obj is { IsRemoved: false }) Destroy(obj);
    }

    private void SpawnFade() => Spawn(FadeFromBlack, LoadGame._CanvasStatic is { Exists: true } c ? c : this.HudCanvas());
}
