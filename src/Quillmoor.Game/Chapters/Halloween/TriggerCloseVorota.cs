/*
 * Opens the two gate halves when created and closes them on the first entry of an object tagged
 * "Player". Create stores the closed positions before it moves anything, and OnTriggerEnter undoes
 * the turn and puts those positions back. The same entry shows the lock, spawns skeletons and
 * sounds, and removes the trigger's owner.
 */
using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Chapters.Halloween;

/// <summary>
/// The graveyard gate: it stands open until the player walks in, then swings shut behind him for
/// good, shows its red lock and calls up four skeletons at the first four spawn places.
/// </summary>
public sealed class TriggerCloseVorota : Behaviour, ITriggerHandler
{
    public const float SwingYaw = 110f;
    public static readonly Vector3 OpenShift1 = new(2.2f, 0f, 0f), OpenShift2 = new(-3.2f, 0f, 0.5f);

    public SceneObject? Zabor1, Zabor2;
    public SceneObject? lockRed;
    public Vector3 DefPos1, DefPos2;
    public int State;
    public SceneObject? _SoundDoor;

    protected override void Create()
    {
        // Must be read before the shift below, or the gate would close in its open position.
        if (Zabor1 is not null) DefPos1 = Zabor1.Position;
        if (Zabor2 is not null) DefPos2 = Zabor2.Position;
        lockRed?.SetActive(false);
        if (Zabor1 is not null)
        {
            Zabor1.Rotate(new Vector3(0f, SwingYaw, 0f));
            Zabor1.Position += OpenShift1;
        }
        if (Zabor2 is not null)
        {
            Zabor2.Rotate(new Vector3(0f, -SwingYaw, 0f));
            Zabor2.Position += OpenShift2;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // State lets only the first player entry through, so the halves are not turned back twice.
        if (!other.Owner.CompareTag("Player") || State != 0) return;
        State = 1;
        if (Zabor1 is not null)
        {
            Zabor1.Rotate(new Vector3(0f, -SwingYaw, 0f));
            // Set outright from the stored position, while the rotation is undone by an equal and
            // opposite turn.
            Zabor1.Position = DefPos1;
        }
        if (Zabor2 is not null)
        {
            Zabor2.Rotate(new Vector3(0f, SwingYaw, 0f));
            Zabor2.Position = DefPos2;
        }
        lockRed?.SetActive(true);
        var places = FindAllWithTag(HG_TriggerSpawnPodval.SpawnTag);
        // With fewer than four tagged places, one skeleton comes per place, and none if there are
        // no places.
        for (int i = 0; i < 4 && i < places.Count; i++) Spawn(HG_TriggerSpawnPodval.Skeleton, places[i].Position, Quaternion.Identity);
        Spawn("Sound/SoundDevilLaugh");
        if (_SoundDoor is not null) Scene.Clone(_SoundDoor);
        Owner.SetActive(false);
        Destroy(Owner);
    }

    public void OnTriggerExit(Collider other) { }
}
