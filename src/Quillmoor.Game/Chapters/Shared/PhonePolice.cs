using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Shared;

/// <summary>The telephone point: the view of the boy on the phone stays hidden until a boy calls from here.</summary>
public sealed class PhonePolice : Behaviour
{
    public SceneObject? CameraShow;

    protected override void Create() => CameraShow?.SetActive(false);

    public void ShowCamera() => CameraShow?.SetActive(true);
}
