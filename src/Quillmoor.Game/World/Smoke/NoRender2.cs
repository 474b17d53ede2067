using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.World;

/// <summary>Hides a mesh from the start (a volume's editing shape, a marker).</summary>
public sealed class NoRender2 : Behaviour
{
    public MeshRenderer? _MeshRenderer;

    protected override void Create()
    {
        if (_MeshRenderer is not null) _MeshRenderer.Enabled = false;
    }
}
