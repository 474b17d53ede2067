namespace Quillmoor.Engine.Services;

internal enum StoredKind { Int, Float, String }

/// <summary>One value of the save store together with the type it was written as.</summary>
internal readonly record struct StoredValue(StoredKind Kind, int Int, float Float, string? Text)
{
    public static StoredValue Of(int value) => new(StoredKind.Int, value, 0, null);
    public static StoredValue Of(float value) => new(StoredKind.Float, 0, value, null);
    public static StoredValue Of(string value) => new(StoredKind.String, 0, 0, value);

    public static string KindName(StoredKind kind) => kind switch
    {
        StoredKind.Int => "an int",
        StoredKind.Float => "a float",
        _ => "a string",
    };
}
