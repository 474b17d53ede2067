using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.Content.Boys;

namespace Quillmoor.Game.Content.Characters;

/// <summary>
/// The look a boy's figure wears. Dressing it in another look gives every part the new look's
/// material of its cloth (shirt, hair, skin, trousers, shoes, eyes …) and, when the cut differs,
/// the other hair, hat, hood or backpack, so a body and a carried boy show the boy who was
/// struck, not only his shirt.
/// </summary>
public sealed class FigureOutfit : Component, IWearsMat
{
    private readonly FigureJoints joints;
    private readonly FigureDresser body;
    private FigureDresser cut;

    public FigureLook Look { get; private set; }

    internal FigureOutfit(FigureLook look, FigureJoints joints)
    {
        Look = look;
        this.joints = joints;
        body = new FigureDresser(Worn);
        BoyParts.Build(body, joints);
        cut = Cut();
    }

    public void Wear(FigureLook look)
    {
        if (look == Look) return;
        bool recut = look.Style != Look.Style;
        Look = look;
        foreach (var (renderer, cloth) in body.Worn) renderer.Material = look.Of(cloth);
        if (!recut)
        {
            foreach (var (renderer, cloth) in cut.Worn) renderer.Material = look.Of(cloth);
            return;
        }
        foreach (var (renderer, _) in cut.Worn)
        {
            renderer.Owner.SetActive(false);
            renderer.Owner.Scene.Destroy(renderer.Owner);
        }
        cut = Cut();
    }

    /// <summary>Dresses the figure as the boy whose own material is <paramref name="mat"/>.</summary>
    public void Wear(Material? mat) => Wear(CharacterLooks.Wearing(mat));

    /// <summary>The parts of the hair, hat, hood and backpack the figure wears now.</summary>
    public IEnumerable<string> CutParts => cut.Worn.Select(w => w.Renderer.Owner.Name);

    private Material Worn(Cloth cloth) => Look.Of(cloth);

    private FigureDresser Cut()
    {
        var dresser = new FigureDresser(Worn);
        BoyStyleParts.Build(dresser, joints, Look.Style);
        return dresser;
    }
}
