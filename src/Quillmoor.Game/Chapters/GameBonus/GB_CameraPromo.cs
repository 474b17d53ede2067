using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;
using Quillmoor.Game.Frontend;

namespace Quillmoor.Game.Chapters.GameBonus;

/// <summary>
/// The bonus chapter's opening: the intro camera's flight over the forest, with the chase music
/// made ready from the start. Its animation calls <see cref="EndAnimation"/> when it is over; a
/// skip ends it at once.
/// </summary>
public sealed class GB_CameraPromo : Behaviour, IFrameStep
{
    protected override void Create()
    {
        if (Find("SoundAttack")?.Get<MusicHorror>() is { } music) music.State = MusicHorror.Restart;
    }

    public void Step()
    {
        if (VariblesGlobal.PropuskPromo == 1) EndAnimation();
    }

    /// <summary>Called by the intro camera's animation at its end, and on a skip.</summary>
    public void EndAnimation()
    {
        Remove(Find(VariblesGlobal.SelectCharacter == SelectCharacter.Granny ? "GrandMA" : "GrandPA"));
        Remove(Find("PanelBlock"));
        // The skip button took itself away and brought the fade in; only an intro that ran to its end still has it.
        if (Find("BtnPropusk") is { IsRemoved: false } button)
        {
            Remove(button);
            Spawn(PropuskPromo.FadeFromBlack, LoadGame._CanvasStatic is { Exists: true } canvas ? canvas : HudCanvas.Of(this));
        }
        Remove(Owner);
        VariblesGlobal.PauseGame = false;
    }

    private void Remove(Engine.Scenes.SceneObject? obj)
    {
        if (obj is not { IsRemoved: false }) return;
        obj.SetActive(false);
        Destroy(obj);
    }
}
