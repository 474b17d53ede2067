using System.Numerics;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Chapters.Shared;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Chapters.GameSquidRedLine;

/// <summary>
/// The giant doll of the red-light game. Red light: she turns to the runners while the drum
/// plays and watches (`VariblesGlobal._DollSee`), and one runner chosen at random keeps walking
/// for a moment: the rule breaker the player must shoot. Green light: she turns away and the
/// runners move. The game starts with 10 s of red light and ends once a runner has crossed the
/// line, or fewer than two runners are left, with the ending sequence and the win panel.
/// </summary>
public sealed class GSR_Doll : Behaviour, IFrameStep
{
    public const int Red = 1, Green = 0, Ending = 2, Ended = 1000;
    public const float OpeningRed = 10f;
    public const float LookAtRunnersZ = 340f, LookAwayZ = -10f;
    public const float TurnLimit = 5f;
    public const float WinPanelAt = 15f, WinMusicAt = 3f, WinMusicFrom = 24f;

    /// <summary>The yaw the doll starts with: turned away, and below 180° so that every turn takes the short way round.</summary>
    public const float StartYaw = 179f;

    public static int _ColsBoysFinish;

    public int _State = Red;
    public float _SvetoforTimer;
    public List<SceneObject> _Bots = new();
    public SceneObject? _DrumpAudio, _PromoEnd, _BotsObject, SoundWin;
    public SceneObject? _BoyFinish1, _BoyFinish2, _BoyFinish3, _BoyFinish4;
    public Vector3 _PosToLook, _PosToLookBack;
    public Vector3 _direction;
    public Quaternion _lookRotation;

    private Routine? turn;

    private SceneObject?[] Finishers => [_BoyFinish1, _BoyFinish2, _BoyFinish3, _BoyFinish4];

    protected override void Create()
    {
        _ColsBoysFinish = 0;
        _DrumpAudio?.SetActive(false);
        _PromoEnd?.SetActive(false);
        SoundWin?.SetActive(false);
        VariblesGlobal._DollSee = true;
        var at = Owner.Position;
        _PosToLook = new Vector3(at.X, at.Y, LookAtRunnersZ);
        _PosToLookBack = new Vector3(at.X, at.Y, LookAwayZ);
        _SvetoforTimer = OpeningRed;
        Spawn("Sound/redline");
        Turn(ToTheRunners());
        foreach (var figure in Finishers) figure?.SetActive(false);
    }

    public void Step()
    {
        _SvetoforTimer -= Time.DeltaTime;
        if (_SvetoforTimer > 0f) return;
        switch (_State)
        {
            case Red: GreenLight(); break;
            case Green: EndOfGreen(); break;
            case Ending: BeginEnding(); break;
        }
    }

    private void GreenLight()
    {
        Spawn("Sound/greenline");
        _State = Green;
        _SvetoforTimer = Rng.RangeInclusive(4, 6);
        Turn(AwayFromTheRunners());
    }

    private void EndOfGreen()
    {
        if (_ColsBoysFinish > 0)
        {
            // A runner has crossed: everyone still in the race finishes with him.
            _State = Ending;
            _Bots = [.. FindAllWithTag("Bot")];
            _ColsBoysFinish += _Bots.Count;
            return;
        }
        Spawn("Sound/redline");
        Turn(ToTheRunners());
        _State = Red;
        _SvetoforTimer = RedLength();
        _Bots = [.. FindAllWithTag("Bot")];
        if (_Bots.Count < 2) _State = Ending;
        else if (_Bots[Rng.Range(0, _Bots.Count)].Get<Characters.GS_RED_Boy>() is { } breaker) breaker._Dead = true;
    }

    private float RedLength() => VariblesGlobal.GameMode switch
    {
        1 => Rng.Range(3.1f, 4.1f),
        0 or 3 => Rng.Range(4.1f, 5.1f),
        2 => Rng.Range(2.1f, 2.5f),
        _ => 0f,
    };

    private void BeginEnding()
    {
        // The race is over: what the player won is kept before the main menu reads the record again.
        LoadSave.FindIn(Scene)?.SaveData(1);
        HudCanvas.SetShown(this, false);
        _BotsObject?.SetActive(false);
        _DrumpAudio?.SetActive(false);
        _PromoEnd?.SetActive(true);
        var figures = Finishers;
        for (int i = 0; i < figures.Length; i++)
            if (_ColsBoysFinish > i) figures[i]?.SetActive(true);
        StartRoutine(WinPanel());
        StartRoutine(WinMusic());
        _State = Ended;
    }

    private IEnumerator<Wait> WinPanel()
    {
        yield return Wait.Seconds(WinPanelAt);
        ClosingScene.ShowWinPanel(this);
    }

    private IEnumerator<Wait> WinMusic()
    {
        yield return Wait.Seconds(WinMusicAt);
        if (SoundWin is null) yield break;
        SoundWin.SetActive(true);
        if (SoundWin.Get<AudioSource>() is not { } music) yield break;
        // Started here rather than on its activation, so that it starts where it is set to.
        music.Play();
        music.Time = WinMusicFrom;
    }

    private void Turn(IEnumerator<Wait> body)
    {
        turn?.Stop();
        turn = StartRoutine(body);
    }

    /// <summary>The doll's yaw as the turns read it, in [0°, 360°).</summary>
    public float LocalYaw => Owner.LocalEulerAngles.Y;

    private IEnumerator<Wait> ToTheRunners()
    {
        _DrumpAudio?.SetActive(true);
        for (float t = 0f; t < TurnLimit; t += Time.DeltaTime)
        {
            TurnTowards(_PosToLook, 6f);
            if (LocalYaw < 20f) VariblesGlobal._DollSee = true;
            if (LocalYaw < 2f) yield break;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> AwayFromTheRunners()
    {
        _DrumpAudio?.SetActive(false);
        VariblesGlobal._DollSee = false;
        for (float t = 0f; t < TurnLimit; t += Time.DeltaTime)
        {
            TurnTowards(_PosToLookBack, 3f);
            if (LocalYaw > 177f) yield break;
            yield return Wait.NextFrame;
        }
    }

    private void TurnTowards(Vector3 point, float rate)
    {
        _direction = Vector3.Normalize(point - Owner.Position);
        _lookRotation = Engine.Maths.Rotations.LookRotation(_direction);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, _lookRotation, rate * Time.DeltaTime);
    }
}
