using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Game.Core;

/// <summary>
/// The wording of each language lives in its own data file shipped inside the game
/// (Frontend/Texts/Data/&lt;language&gt;.json): one JSON object from key number to text, UTF-8.
/// </summary>
public static class TextFiles
{
    private const string ResourcePrefix = "Quillmoor.Texts.";

    /// <summary>The texts of one file by key number. A missing or malformed file is a build fault and says which file and entry.</summary>
    public static IReadOnlyDictionary<int, string> Load(string fileName)
    {
        string resource = ResourcePrefix + fileName + ".json";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"text file \"{fileName}.json\" is not in the game");
        return Parse(fileName, stream);
    }

    public static IReadOnlyDictionary<int, string> Parse(string fileName, Stream json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"text file \"{fileName}.json\" is not one object of key → text");

        var texts = new Dictionary<int, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (!int.TryParse(entry.Name, System.Globalization.NumberStyles.None, null, out int key) || !TextKeys.IsAssigned(key))
                throw new InvalidDataException($"text file \"{fileName}.json\": \"{entry.Name}\" is not an assigned key");
            if (entry.Value.ValueKind != JsonValueKind.String)
                throw new InvalidDataException($"text file \"{fileName}.json\": key {key} is not a text");
            if (!texts.TryAdd(key, entry.Value.GetString()!))
                throw new InvalidDataException($"text file \"{fileName}.json\": key {key} appears twice");
        }
        return texts;
    }
}
