using System.Numerics;
using Quillmoor.Engine.Behaviours;
using Quillmoor.Engine.Scenes;
using Quillmoor.Engine.UI;

namespace Quillmoor.Game.Frontend;

/// <summary>
/// The slide-in intro of the main menu: Granny's picture comes in from the right, Grandpa's from
/// the left, and the buttons follow two seconds after Granny arrives. Positions are screen pixels.
/// </summary>
public sealed class MainImg : MainMenuIntro, IFrameStep
{
    public SceneObject? ImageMa;
    public SceneObject? ImagePa;
    public float Speed;
    public float MaX;
    public float PaX;
    public float TimerLeft;
    public int state;

    protected override void Create()
    {
        LoadSaveRecord();
        PanelMain = Find("PanelMain");
        ImageMa = Find("ImageMa");
        ImagePa = Find("ImagePa");
        MaX = PixelX(ImageMa);
        PaX = PixelX(ImagePa);

        int halfWidth = Platform.Screen.Width / 2;
        SetPixelX(ImageMa, MaX + halfWidth);
        SetPixelX(ImagePa, PaX - halfWidth);
        Speed = Platform.Screen.Width / 6;

        ShowButtonsUnlessFirstVisit();
    }

    public void Step()
    {
        float dt = Time.DeltaTime;
        float stepX = Speed * 0.5f * dt;
        if (PixelX(ImageMa) > MaX) SetPixelX(ImageMa, PixelX(ImageMa) - stepX);
        else if (state == 0) state = 1;

        if (PixelX(ImagePa) < PaX) SetPixelX(ImagePa, PixelX(ImagePa) + stepX);

        if (state == 1)
        {
            TimerLeft += dt;
            if (TimerLeft >= 2f)
            {
                ShowPanelMain();
                state = 2;
            }
        }

        CountDownFallback();
    }

    private float Scale => CanvasScale(ImageMa ?? ImagePa);

    /// <summary>The picture's x in screen pixels, from its place in canvas units.</summary>
    public float PixelX(SceneObject? picture) => picture?.Rect is { } r ? r.AnchoredPosition.X * Scale : 0f;

    private void SetPixelX(SceneObject? picture, float pixels)
    {
        if (picture?.Rect is not { } r) return;
        r.AnchoredPosition = new Vector2(pixels / Scale, r.AnchoredPosition.Y);
    }

    private float CanvasScale(SceneObject? obj)
    {
        var canvas = obj?.Parent;
        while (canvas is not null && !canvas.Has<Canvas>()) canvas = canvas.Parent;
        return canvas?.Get<Canvas>()?.ScaleFactor(Platform.Screen.Width, Platform.Screen.Height) ?? 1f;
    }
}
