/*
 * Registers builders for the screw, the red cable, the nailed board and the two lift buttons,
 * called at the end of ItemTemplates.Register. Each builder fills the root it is given with the
 * model's parts, then a box collider, then the behaviour. Unlike the world items, these get no
 * ItemRest, so nothing here drops them to the floor.
 */
using System.Numerics;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Player.Pickups;

namespace Quillmoor.Game.Content.Items;

/// <summary>Tool targets and the car lift's buttons, placed in a level where they belong; the scene sets what they act on.</summary>
public static class FixtureTemplates
{
    public static void Register(Templates templates)
    {
        templates.Add("Items/screwObject", root =>
        {
            FixtureShapes.Screw(root);
            root.Add(new BoxCollider { Size = new Vector3(0.06f, 0.06f, 0.03f) });
            root.Add(new screwObject());
        });
        templates.Add("Items/RedCabel", root =>
        {
            FixtureShapes.RedCable(root);
            root.Add(new BoxCollider { Size = new Vector3(0.12f, 0.75f, 0.08f) });
            root.Add(new RedCabel());
        });
        templates.Add("Items/WoodRezka", root =>
        {
            FixtureShapes.NailedBoard(root);
            root.Add(new BoxCollider { Size = new Vector3(1f, 0.16f, 0.04f) });
            root.Add(new WoodRezka());
        });
        templates.Add("Items/CarDown", root => LiftButton(root, new CarDown(), up: false));
        templates.Add("Items/CarUp", root => LiftButton(root, new CarUp(), up: true));
    }

    /// <summary>
    /// The box wraps the housing and the button, whose front ends at 0.045 + 0.015 = 0.06, half the
    /// box's depth; most of the post hangs below it.
    /// </summary>
    private static void LiftButton(SceneObject root, CarJack jack, bool up)
    {
        FixtureShapes.LiftButton(root, up);
        root.Add(new BoxCollider { Size = new Vector3(0.18f, 0.2f, 0.12f) });
        root.Add(jack);
    }
}
