using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Engine.Hosting;

/// <summary>
/// One failing call ends only that call: the frame and every other component go on. The failure
/// is logged with the object's path, the class and which call it was.
/// </summary>
public static class Faults
{
    public static void Guard(Platform platform, Component component, string call, Action action)
    {
        try { action(); }
        catch (Exception e) { Report(platform, component, call, e); }
    }

    public static void Report(Platform platform, Component component, string call, Exception e)
    {
        platform.FaultCount++;
        string where = component.Owner is null ? component.GetType().Name : $"\"{component.Owner.Path}\" {component.GetType().Name}";
        platform.Services.Log.Write($"{where} {call} failed: {e.GetType().Name}: {e.Message}");
        if (platform.RethrowFaults) throw new ComponentFaultException($"{where} {call} failed", e);
    }
}

/// <summary>Thrown instead of logging when the host runs with faults rethrown (strict tests).</summary>
public sealed class ComponentFaultException(string message, Exception inner) : Exception(message, inner);
