using System.Numerics;
using System.Reflection;
using Quillmoor.Engine.Maths;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Animation;

/// <summary>A named state: the clip it plays and the boolean flag that selects it (null: reached only by <see cref="Animator.Play"/> or as the default).</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip, string? Flag = null);

/// <summary>
/// Boolean flags by name select which state plays: in every advance the first state whose flag
/// is set becomes current (restarting at 0 when it changes); with no flag set the current state
/// goes on. A flag the animator does not have is ignored. Clip events call a named method of a
/// behaviour on the same object when play passes their time. A disabled animator holds the pose.
/// </summary>
public sealed class Animator : Component, IAdvancedComponent
{
    private readonly Dictionary<string, bool> flags = new(StringComparer.Ordinal);
    private readonly List<AnimatorState> states = new();
    private Dictionary<string, SceneObject> targets = new(StringComparer.Ordinal);

    public float Speed { get; set; } = 1f;
    public AnimatorState? Current { get; private set; }

    /// <summary>Seconds since the current state started (wrapping for looping clips).</summary>
    public float StateTime { get; private set; }

    public float NormalizedTime => Current?.Clip is { Length: > 0 } c ? StateTime / c.Length : 0f;

    /// <summary>Name of the current state, "" when none.</summary>
    public string StateName => Current?.Name ?? "";

    public int AdvancePhase => 1;

    public IEnumerable<string> FlagNames => flags.Keys;

    public Animator AddState(string name, AnimationClip? clip = null, string? flag = null)
    {
        states.Add(new AnimatorState(name, clip, flag));
        if (flag is not null) flags.TryAdd(flag, false);
        Current ??= states[0];
        return this;
    }

    /// <summary>Declares a flag that no state uses (so that setting it is not an unknown flag).</summary>
    public Animator AddFlag(string flag)
    {
        flags.TryAdd(flag, false);
        return this;
    }

    public bool HasFlag(string flag) => flags.ContainsKey(flag);

    public void SetBool(string flag, bool value)
    {
        if (flags.ContainsKey(flag)) flags[flag] = value;
    }

    public bool GetBool(string flag) => flags.TryGetValue(flag, out var v) && v;

    /// <summary>Starts a named state at a point of its cycle (0 … 1). "Base Layer.run" and "run" name the same state.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        int dot = stateName.LastIndexOf('.');
        var name = dot >= 0 ? stateName[(dot + 1)..] : stateName;
        var state = states.FirstOrDefault(s => s.Name == name);
        if (state is null) return;
        Current = state;
        StateTime = (state.Clip?.Length ?? 0f) * Math.Clamp(normalizedTime, 0f, 1f);
        Apply();
    }

    public void Advance(float deltaTime)
    {
        var selected = SelectedByFlags();
        if (selected is not null && selected != Current)
        {
            Current = selected;
            StateTime = 0f;
        }
        if (Current?.Clip is not { } clip) return;
        float before = StateTime;
        float after = before + deltaTime * Speed;
        FireEvents(clip, before, after);
        if (clip.Loop && clip.Length > 0f) after %= clip.Length;
        else after = MathF.Min(after, clip.Length);
        StateTime = after;
        Apply();
    }

    private AnimatorState? SelectedByFlags()
    {
        foreach (var s in states)
            if (s.Flag is not null && flags.TryGetValue(s.Flag, out var on) && on) return s;
        return null;
    }

    private void FireEvents(AnimationClip clip, float from, float to)
    {
        if (clip.Events.Count == 0) return;
        var current = Current;
        foreach (var e in clip.Events)
        {
            bool crossed = (e.Time > from || (from == 0f && e.Time == 0f)) && e.Time <= to;
            if (clip.Loop && clip.Length > 0f && to >= clip.Length)
                crossed |= e.Time + clip.Length > from && e.Time + clip.Length <= to;
            if (!crossed) continue;
            CallEvent(e.Method);
            if (Current != current || IsRemoved || !Owner.ActiveInHierarchy) return;
        }
    }

    private void CallEvent(string method)
    {
        foreach (var c in Owner.Components.ToArray())
        {
            if (c is not Behaviour b || !b.IsLive) continue;
            var m = b.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            if (m is null) continue;
            try { m.Invoke(b, null); }
            catch (TargetInvocationException e) { Faults.Report(Owner.Scene.Platform, b, $"animation event {method}", e.InnerException ?? e); }
        }
    }

    private void Apply()
    {
        if (Current?.Clip is not { } clip || clip.Tracks.Count == 0) return;
        foreach (var track in clip.Tracks)
        {
            var target = Target(track.TargetPath);
            if (target is null) continue;
            var v = track.Sample(StateTime);
            // A joint the clip holds still keeps its pose untouched: setting it again would mark the
            // whole limb below it as moved.
            switch (track.Property)
            {
                case TrackProperty.LocalPosition:
                    if (target.LocalPosition != v) target.LocalPosition = v;
                    break;
                case TrackProperty.LocalEuler:
                    // Compared as the joint keeps it: normalised once more.
                    var turn = Rotations.Euler(v);
                    if (target.LocalRotation != Quaternion.Normalize(turn)) target.LocalRotation = turn;
                    break;
                case TrackProperty.LocalScale:
                    if (target.LocalScale != v) target.LocalScale = v;
                    break;
                case TrackProperty.Active: target.SetActive(v.X > 0.5f); break;
            }
        }
    }

    protected internal override Component CloneForCopy()
    {
        var copy = (Animator)base.CloneForCopy();
        copy.targets = new(StringComparer.Ordinal);
        return copy;
    }

    // Every advance poses the same joints: each is looked up once and kept while it stands where its
    // path says, so that sampling does not search the hierarchy frame after frame.
    private SceneObject? Target(string path)
    {
        if (path.Length == 0) return Owner;
        if (targets.TryGetValue(path, out var known) && StillAt(known, path)) return known;
        var found = FindPath(Owner, path);
        if (found is null) targets.Remove(path);
        else targets[path] = found;
        return found;
    }

    private bool StillAt(SceneObject obj, string path)
    {
        SceneObject? o = obj;
        int end = path.Length;
        while (true)
        {
            if (o is null || o.IsRemoved) return false;
            int slash = end == 0 ? -1 : path.LastIndexOf('/', end - 1);
            if (!path.AsSpan(slash + 1, end - slash - 1).SequenceEqual(o.Name)) return false;
            o = o.Parent;
            if (slash < 0) return o == Owner;
            end = slash;
        }
    }

    private static SceneObject? FindPath(SceneObject root, string path)
    {
        var obj = root;
        foreach (var part in path.Split('/'))
        {
            obj = obj.Children.FirstOrDefault(c => c.Name == part && !c.IsRemoved);
            if (obj is null) return null;
        }
        return obj;
    }
}
