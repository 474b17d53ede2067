namespace Quillmoor.Game.Core;

public enum CloudAnswerKind
{
    /// <summary>The server holds a record for this device.</summary>
    Copy,

    /// <summary>The server answered an empty record: this device has never uploaded.</summary>
    NoCopy,

    /// <summary>The answer is not one the save server gives.</summary>
    Malformed,
}

/// <summary>What a fetch of the cloud copy answered, read from the server's framed text.</summary>
public sealed record CloudAnswer(CloudAnswerKind Kind, CloudCopy? Copy, string Problem)
{
    /// <summary>The server writes the record between two of these.</summary>
    public const string Frame = "######";

    public static CloudAnswer Read(string body)
    {
        // The record is the text after the first marker, up to the next one if there is one.
        var pieces = body.Split(Frame);
        if (pieces.Length < 2) return Malformed($"the answer has no \"{Frame}\" marker");

        var record = pieces[1];
        if (record.Length == 0) return new CloudAnswer(CloudAnswerKind.NoCopy, null, "");
        return CloudRecordText.TryRead(record, out var copy, out var problem)
            ? new CloudAnswer(CloudAnswerKind.Copy, copy, "")
            : Malformed(problem);
    }

    private static CloudAnswer Malformed(string problem) => new(CloudAnswerKind.Malformed, null, problem);
}
