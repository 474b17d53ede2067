/*
 * Copies an object's matching behaviours to a shared list before calling them, so handlers may
 * change its components meanwhile.
 */
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Hosting;
using Quillmoor.Engine.Scenes;

namespace Quillmoor.Engine.Physics;

/// <summary>Calls a handler interface on the live, created behaviours of one object, each call guarded.</summary>
internal sealed class HandlerCalls(Platform platform)
{
    private readonly List<Behaviour> scratch = new();

    public void ForEach<T>(SceneObject obj, string call, Action<T> action) where T : class
    {
        if (obj.IsRemoved) return;
        // A handler may re-enter ForEach: the nested call uses and trims only the tail past this
        // range.
        int start = scratch.Count;
        foreach (var comp in obj.Components)
            if (comp is T && comp is Behaviour b) scratch.Add(b);
        int end = scratch.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                var b = scratch[i];
                // Checked just before each call, since an earlier handler may have switched this
                // one off.
                if (!b.IsLive || !b.IsCreated) continue;
                try { action((T)(object)b); }
                catch (Exception e) { Faults.Report(platform, b, call, e); }
            }
        }
        finally { scratch.RemoveRange(start, end - start); }
    }
}
