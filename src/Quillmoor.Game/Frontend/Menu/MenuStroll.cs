/*
 * Moves a figure back and forth between two points and keeps its animation in step. Each frame
 * either counts down a pause or walks towards the current goal, and arrival swaps the goal and
 * starts the next pause. Without an Animator the figure still moves.
 */
using System.Numerics;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Maths;

namespace Quillmoor.Game.Frontend;

/// <summary>A menu figure walking to and fro between two places, stopping a while at each end to look around.</summary>
public sealed class MenuStroll : Behaviour, IFrameStep
{
    public Vector3 From;
    public Vector3 To;
    public float Speed = 0.9f;
    public float PauseSeconds = 2.5f;

    private Animator? animator;
    private bool towardsTo = true;
    private float pauseLeft;

    protected override void Create()
    {
        animator = Owner.Get<Animator>();
        // From is copied here, so it must be set before this runs; To is first read while walking.
        Owner.Position = From;
        SetWalking(true);
    }

    public void Step()
    {
        if (pauseLeft > 0)
        {
            pauseLeft -= Time.DeltaTime;
            if (pauseLeft <= 0) SetWalking(true);
            return;
        }
        var goal = towardsTo ? To : From;
        var offset = goal - Owner.Position;
        float stepLength = Speed * Time.DeltaTime;
        // Snapping to the goal prevents overshoot and also catches a zero offset, which Normalize
        // would turn into NaN. At speed 0.9 and a 0.02 s frame, the last 0.018 units are snapped.
        if (offset.Length() <= stepLength)
        {
            Owner.Position = goal;
            towardsTo = !towardsTo;
            pauseLeft = PauseSeconds;
            SetWalking(false);
            return;
        }
        var direction = Vector3.Normalize(offset);
        Owner.Position += direction * stepLength;
        Owner.Rotation = Rotations.LookRotation(direction);
    }

    private void SetWalking(bool walking)
    {
        animator?.SetBool("walk", walking);
        animator?.SetBool("idle", !walking);
    }
}
