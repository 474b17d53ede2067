using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Characters;

/// <summary>A figure that dresses itself as the boy a <c>Mat</c> stands for: his clothes, hair and skin, not only the one material.</summary>
public interface IWearsMat
{
    void Wear(Material? mat);
}
