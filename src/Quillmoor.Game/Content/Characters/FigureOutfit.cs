using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// The look a boy's figure wears. Dressing it in another look gives every part the new look's
/// material of the same kind (shirt, hair, skin, trousers, shoes, eyes), so a body and a carried
/// boy show the boy who was struck, not only his shirt.
/// </summary>
public sealed class FigureOutfit(FigureLook look) : Component, IWearsMat
{
    public FigureLook Look { get; private set; } = look;

    public void Wear(FigureLook look)
    {
        if (look == Look) return;
        var swaps = new Dictionary<Material, Material>
        {
            [Look.Skin] = look.Skin, [Look.Hair] = look.Hair, [Look.Body] = look.Body,
            [Look.Legs] = look.Legs, [Look.Shoes] = look.Shoes, [Look.Eyes] = look.Eyes,
        };
        foreach (var part in Owner.SelfAndDescendants())
            foreach (var renderer in part.GetAll<MeshRenderer>())
                if (swaps.TryGetValue(renderer.Material, out var worn)) renderer.Material = worn;
        Look = look;
    }

    /// <summary>Dresses the figure as the boy whose own material is <paramref name="mat"/>.</summary>
    public void Wear(Material? mat) => Wear(CharacterLooks.Wearing(mat));
}
