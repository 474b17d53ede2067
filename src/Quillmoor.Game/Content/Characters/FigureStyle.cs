namespace Quillmoor.Game.Content.Characters;

/// <summary>How a boy's hair is cut: the shape on his head when he wears no hat.</summary>
public enum HairCut { Short, Mop, Spiky }

/// <summary>What a boy wears on his head; a hood is his hoodie's, pulled up.</summary>
public enum Headwear { None, Cap, CapBackwards, Beanie, Hood }

/// <summary>
/// The cut of a boy's clothes, told apart by shape and not by colour alone: what is on his head,
/// a backpack, shorts with bare shins or long trousers, and long sleeves or bare forearms.
/// </summary>
public sealed record FigureStyle(HairCut Hair = HairCut.Short, Headwear Head = Headwear.None, bool Backpack = false, bool Shorts = false, bool LongSleeves = false)
{
    public static readonly FigureStyle Plain = new();
}
