namespace Wardlight.Engine;

/// <summary>A whole texture in a rectangle: a movie, a camera's view, a picture from the web.</summary>
public class TextureImage : Graphic
{
    [field: Serialized]
    public Texture? Texture { get; set; }

    public void SetNativeSize()
    {
        if (Texture is not null)
            Rect.Size = new Vector2(Texture.Width, Texture.Height);
    }

    protected override void Draw(Painter painter, in Brush brush)
    {
        if (Texture is { IsDestroyed: false } texture)
            painter.DrawTexture(texture, Rect.Bounds, brush);
    }
}
