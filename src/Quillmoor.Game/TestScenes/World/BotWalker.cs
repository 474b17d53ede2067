/*
 * Makes a simple test bot and walks it between two points. Build assembles the tagged object with
 * its collider, agent and body, and adds the walker; Create sends the agent to PointB, and from
 * then on Step alternates between travelling and pausing, with towardsB and pause holding where it
 * is in that cycle.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;
using Quillmoor.Engine.Visuals;
using Quillmoor.Game.Characters;
using Quillmoor.Game.World;

namespace Quillmoor.Game.TestScenes.World;

/// <summary>
/// A plain bot for the test level until the boys are merged: tagged "Bot" with a boy record, it
/// walks back and forth between two points, pushing open the doors on its way.
/// </summary>
public sealed class BotWalker : Behaviour, IFrameStep
{
    public Vector3 PointA;
    public Vector3 PointB;
    /// <summary>
    /// Must be above zero, as the next destination is given only when a running pause ends.
    /// </summary>
    public float PauseSeconds = 2f;

    private NavAgent? agent;
    private bool towardsB = true;
    private float pause;

    public static SceneObject Build(Scene scene, string name, Vector3 a, Vector3 b)
    {
        var bot = scene.CreateObject(name).At(a).Tagged("Bot");
        bot.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.6f, Center = new Vector3(0f, 0.8f, 0f) });
        bot.Add(new NavAgent { Speed = 2f });
        bot.Add(new BotValue());
        var shirt = new Material("walker shirt", new Color32(60, 90, 150));
        bot.Child("Body", c => c.At(0f, 0.75f, 0f).Add(new MeshRenderer(Mesh.Capsule(0.5f, 1.2f), shirt)));
        bot.Child("Head", c => c.At(0f, 1.45f, 0f).Add(new MeshRenderer(Mesh.Sphere(0.3f), new Material("walker skin", new Color32(220, 180, 150)))));
        bot.Add(new BotWalker { PointA = a, PointB = b });
        return bot;
    }

    protected override void Create()
    {
        agent = Owner.Get<NavAgent>();
        agent?.SetDestination(PointB);
    }

    public void Step()
    {
        if (agent is null) return;
        if (pause > 0f)
        {
            pause -= Time.DeltaTime;
            if (pause <= 0f) agent.SetDestination(towardsB ? PointB : PointA);
            return;
        }
        // An agent with no path counts as arrived, so a point it can't reach leads to a pause and
        // a turn back.
        if (agent.HasPath && agent.RemainingDistance > 0.3f) return;
        // The turn is noted now but acted on after the pause.
        towardsB = !towardsB;
        pause = PauseSeconds;
    }
}
