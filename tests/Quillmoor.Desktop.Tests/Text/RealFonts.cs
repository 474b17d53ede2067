using Quillmoor.Desktop.Text;
using Quillmoor.Engine.Services;

namespace Quillmoor.Desktop.Tests.Text;

/// <summary>The system's real fonts and a layout over them, for measuring text without a window.</summary>
internal sealed class RealFonts : IDisposable
{
    public RealFonts() => Layout = new TextLayout(Fonts);

    public FontSet Fonts { get; } = new(FontLocator.Find(), new MemoryLog());
    public TextLayout Layout { get; }

    public void Dispose() => Fonts.Dispose();
}
