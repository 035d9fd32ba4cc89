namespace Wardlight.Game.Ui.Lists;

/// <summary>The picture stack of an icon. It loads only the pictures that change.</summary>
public class cIcon : Component
{
    [Serialized]
    internal Image? m_back,
        m_image,
        m_frame,
        m_effect;

    private string? m_backPath,
        m_imagePath,
        m_framePath,
        m_effectPath;

    /// <summary>An empty effect path leaves the effect as it was.</summary>
    public void Setup(string? backPath, string? imagePath, string? framePath, string? effectPath)
    {
        Load(m_back, ref m_backPath, backPath);
        Load(m_image, ref m_imagePath, imagePath);
        Load(m_frame, ref m_framePath, framePath);
        if (!string.IsNullOrEmpty(effectPath))
            Load(m_effect, ref m_effectPath, effectPath);
    }

    public void ShowEffect(bool isShown) => m_effect.SetActiveExpand(isShown);

    public void ShowFrame(bool isShown) => m_frame.SetActiveExpand(isShown);

    public void ShowBack(bool isShown) => m_back.SetActiveExpand(isShown);

    /// <summary>The four layers, over the whole of their parent.</summary>
    /// <param name="margin">The share of each side that the picture leaves free.</param>
    internal static T Compose<T>(float margin)
        where T : cIcon, new() => Theme.Make<T>(icon => Theme.Stack(icon.Layers(margin)));

    internal EngineObject[] Layers(float margin) =>
        [
            m_back = IconParts.Layer("Back"),
            m_image = IconParts.Layer("Image").Within(margin, margin, 1 - 2 * margin),
            m_frame = IconParts.Layer("Frame"),
            m_effect = IconParts.Layer("Effect"),
        ];

    [Template("UI/Icon/Icon_Base")]
    private static SceneObject Template() => Compose<cIcon>(IconParts.FaceMargin).Size(IconParts.Side).Object;

    private static void Load(Image? image, ref string? loaded, string? path)
    {
        if (path != loaded)
            image.LoadStockOfImageSprite(loaded = path);
    }
}

/// <summary>The stock of a token, on its standby icon.</summary>
public sealed class cIconPartsToken : cIcon
{
    [Serialized]
    internal Label? m_count;

    public void SetTokenCount(int count) => m_count?.SetText(count);

    [Template("UI/Icon/Icon_Parts_Token")]
    private static SceneObject Template() =>
        Theme
            .Make<cIconPartsToken>(token =>
                Theme.Stack([.. token.Layers(0), token.m_count = Theme.Small("0").Outlined().At(Anchor.Center)])
            )
            .Size(30)
            .At(Anchor.TopRight, -2, -2)
            .MayBeCut()
            .Object;
}
