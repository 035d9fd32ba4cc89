/*
 * Pairs a starting point of an endless quest with the list row that shows it. The popup makes one
 * node for each count, 0 among them, and its list calls Setup to put a node on a row; a press then
 * hands that node back through OnPushButtonCallback.
 */
namespace Wardlight.Game.Quests;

/// <param name="skipNum">The kills that the battle starts with; 0 is its beginning.</param>
public sealed class cTargetCheckPointNode(int skipNum) : cHierarchyScrollNode(cTargetCheckPointContent.Size)
{
    public int SkipTargetNum { get; } = skipNum;

    public override bool IsExclude() => false;
}

/// <summary>One place where an endless quest can begin.</summary>
public sealed class cTargetCheckPointContent : ScrollContentBase<cTargetCheckPointNode>
{
    internal static readonly Vector2 Size = new(440, 64);

    [Serialized]
    internal Label m_text = null!;

    [Serialized]
    internal Image m_image = null!;

    [Serialized]
    internal Sprite m_firstSprite = null!,
        m_sprite = null!;

    /// <summary>
    /// The node last given to Setup, which a press passes on; it has to change together with the
    /// text and the picture, or a reused row would report another choice than it shows.
    /// </summary>
    private cTargetCheckPointNode m_node = null!;

    public Action<cTargetCheckPointNode>? OnPushButtonCallback { get; set; }

    /// <summary>
    /// A node of 0 gets the text for the beginning and m_firstSprite; a node of 30 gets the
    /// continue text with 30 filled in and m_sprite.
    /// </summary>
    public void Setup(cTargetCheckPointNode node)
    {
        m_node = node;
        (m_text.Text, m_image.Sprite) =
            node.SkipTargetNum == 0
                ? (eMessage.ENDLESS_QUEST_START_FROM_BEGINING.Text(), m_firstSprite)
                : (eMessage.ENDLESS_QUEST_START_CONTINUE.Text(node.SkipTargetNum), m_sprite);
    }

    public void OnPushButton() => OnPushButtonCallback?.Invoke(m_node);

    internal static cTargetCheckPointContent Compose() =>
        Theme.Make<cTargetCheckPointContent>(row =>
        {
            (row.m_firstSprite, row.m_sprite) = (
                Pictograms.SpriteOf(Pictogram.Lantern),
                Pictograms.SpriteOf(Pictogram.Trophy)
            );
            return Theme
                .Button("", row.OnPushButton)
                .Expose(out row.m_text)
                .Holding(row.m_image = Theme.Picture(40, 40).At(Anchor.Left, 24))
                .Size(Size.X, Size.Y)
                .At(Anchor.Center)
                .Inactive();
        });
}
