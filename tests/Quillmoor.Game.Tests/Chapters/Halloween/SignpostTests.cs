using System.Numerics;
using Quillmoor.Engine.Visuals;

namespace Quillmoor.Game.Tests.Chapters.Halloween;

/// <summary>The graveyard's signs, read from either side.</summary>
[Collection(Frontend.Texts.TextTableCollection.Name)]
public sealed class SignpostTests
{
    [Fact]
    public void Every_arrow_points_the_same_way_from_both_faces_of_its_arm()
    {
        using var play = new HalloweenPlay();
        var arms = play.Scene.Objects.Where(o => o.Name.StartsWith("Sign") && o.FindChild("Front") is not null && o.FindChild("Back") is not null).ToList();
        Assert.Contains(arms, a => a.Name == "SignCage");
        foreach (var arm in arms)
        {
            var front = Pointing(arm.FindChild("Front")!);
            var back = Pointing(arm.FindChild("Back")!);
            Assert.True(Vector3.Distance(front, back) < 0.01f, $"\"{arm.Name}\": the front points {front}, the back {back}");
        }
    }

    // Where a side arrow sends the reader: to the label's right for ">", to its left for "<".
    private static Vector3 Pointing(Engine.Scenes.SceneObject face)
    {
        var text = face.Get<Label3D>()!.Text;
        float side = text.Contains('>') ? 1f : text.Contains('<') ? -1f : 0f;
        return side * face.Right;
    }
}
