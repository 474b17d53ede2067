namespace Quillmoor.SaveServer;

/// <summary>The key a save is filed under: the device's identifier as the game sends it.</summary>
public static class DeviceId
{
    public const int MaxLength = 128;

    public static bool IsValid(string? id, out string reason)
    {
        if (string.IsNullOrEmpty(id))
        {
            reason = "id is missing";
            return false;
        }
        if (id.Length > MaxLength)
        {
            reason = $"id is longer than {MaxLength} characters";
            return false;
        }
        foreach (var c in id)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('-' or '_'))
            {
                reason = "id may hold only ASCII letters, digits, '-' and '_'";
                return false;
            }
        }
        reason = "";
        return true;
    }
}
