using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Characters;

namespace Quillmoor.Game.TestScenes.Skeletons;

/// <summary>For looking at the skeletons in the window: sets one scene of the test level going at its start.</summary>
public sealed class SkeletonShowStager : Behaviour, IFrameStep
{
    public string Show = "";
    private bool started;

    public void Step()
    {
        if (started) return;
        started = true;
        switch (Show)
        {
            case "king":
                SkeletonKing._GlobalState = 1;
                break;
            case "heap":
                foreach (var x in new[] { -2f, 0.5f, 3f })
                    Spawn(SkeletCrash.Path, new Vector3(x, 0f, -6f), Engine.Maths.Rotations.Euler(0f, 160f + x * 10f, 0f));
                break;
            case "attack":
                // The four skeletons a few steps in front of the player, coming at him.
                for (int i = 0; i < SkeletonsTestLevel.SkeletonNames.Length; i++)
                    if (Find(SkeletonsTestLevel.SkeletonNames[i])?.Get<Skeleton>() is { } skeleton)
                        skeleton.TeleporteT(SkeletonsTestLevel.PlayerStart with { Y = 0f } + new Vector3(-4.5f + i * 3f, 0f, 6f + i % 2 * 2.5f));
                break;
            case "partner":
                if (Find(SkeletonsTestLevel.PartnerName) is { } partner)
                    Spawn(Skeleton.Template, partner.Position + new Vector3(1.2f, 0f, 0.4f), Engine.Maths.Rotations.Euler(0f, -90f, 0f));
                break;
        }
    }
}
