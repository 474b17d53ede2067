using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;
using Quillmoor.Game.Core.SelfRemoval;

namespace Quillmoor.Game.Chapters.Game0;

/// <summary>
/// The second stage of the opening, on "PromoCamera": Granny and Grandpa on the porch, with the
/// opening music. The heads-up display stays hidden until the stage's animation calls
/// <see cref="StopAnim"/>; then the played character's figure leaves, the level starts, the
/// chapter title shows and the music fades out over 2 s.
/// </summary>
public sealed class G0Start : Behaviour, IFrameStep
{
    public const string TitleTemplate = "UI/Chapter0";
    public const float TitleTime = 5f;
    public const float MusicFade = 0.5f;
    public const float Lifetime = 4f;

    public int State;
    public float TimerLeft;
    public AudioSource? mAudio;

    protected override void Create()
    {
        HudCanvas.SetShown(this, false);
        mAudio = Owner.Get<AudioSource>();
    }

    /// <summary>Called by the second stage's animation when it ends.</summary>
    public void StopAnim()
    {
        State = 1;
        Destroy(Find(VariblesGlobal.SelectCharacter == 1 ? "GrandMA" : "GrandPA"));
        VariblesGlobal.PauseGame = false;
        Destroy(Find("PanelBlock"));
        HudCanvas.SetShown(this, true);
        var title = Spawn(TitleTemplate, HudCanvas.Of(this));
        title.Add(new Destroy { DestroyTimer = TitleTime });
    }

    public void Step()
    {
        if (State != 1) return;
        TimerLeft += Time.DeltaTime;
        if (mAudio is not null) mAudio.Volume = MathF.Max(0f, mAudio.Volume - MusicFade * Time.DeltaTime);
        if (TimerLeft >= Lifetime) Destroy(Owner);
    }
}
