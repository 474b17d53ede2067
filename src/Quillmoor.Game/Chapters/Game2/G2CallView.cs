using System.Numerics;
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.Chapters.Game2;

/// <summary>The view of the boy on the telephone: the camera of the call stands before the telephone point at eye height and looks at him.</summary>
public sealed class G2CallView : Behaviour
{
    public const float Distance = 2.4f;

    protected override void Create()
    {
        if (Find("PhoneCallPoint") is not { } point) return;
        var side = Vector3.Normalize(point.Forward + point.Right * 0.6f);
        Owner.Position = point.Position + side * Distance + new Vector3(0f, 1.7f, 0f);
        Owner.LookAt(point.Position + new Vector3(0f, 1.2f, 0f));
    }
}
