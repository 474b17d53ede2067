using Raylib_cs;

namespace Quillmoor.Desktop.Input;

/// <summary>
/// The keys that went down since the last frame. A key pressed and let go within one slow frame
/// never shows as down between two frames, so the queue of pressed keys is read as well: on a
/// busy machine a quick tap still counts. Read once per frame; nothing else drains the queue.
/// </summary>
internal sealed class PressedKeys
{
    private readonly HashSet<KeyboardKey> keys = new();
    private readonly List<KeyboardKey> inOrder = new();

    public void Read()
    {
        keys.Clear();
        inOrder.Clear();
        for (int code; (code = Raylib.GetKeyPressed()) != 0;)
        {
            var key = (KeyboardKey)code;
            if (keys.Add(key)) inOrder.Add(key);
        }
    }

    public bool Any => inOrder.Count > 0;

    /// <summary>The first key pressed this frame that the keyboard names, or null.</summary>
    public string? FirstName => inOrder.Where(k => Enum.IsDefined(k)).Select(k => k.ToString()).FirstOrDefault();

    public bool Contains(KeyboardKey key) => keys.Contains(key) || Raylib.IsKeyPressed(key);
}
