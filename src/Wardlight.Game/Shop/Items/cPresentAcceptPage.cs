/*
 * Shows a given set of items as names and amounts in a small dialog that an OK button closes. The
 * template builds the dialog once, with one hidden sample row beside an empty scrolling column.
 * Setup then copies that sample into the column for each item and fills in the copy's texts.
 */
using static Wardlight.Game.Ui.Theme;

namespace Wardlight.Game.Shop;

/// <summary>What was just accepted from the present box, as names and amounts, with an OK.</summary>
public sealed partial class cPresentAcceptPage : WindowCreatePage
{
    public const string TemplatePath = "UI/Present/Present_AcceptedList";

    [Serialized]
    internal SceneObject m_PresentListParent = null!;

    [Serialized]
    internal cAcceptedPresentContent m_AcceptedPresentListTemplate = null!;

    /// <summary>Adds a row for each item after those already shown.</summary>
    public void Setup(IEnumerable<ItemData> items)
    {
        // The sample is only ever a source for copies, so it is hidden before the first one is
        // made; each copy is therefore switched on itself, once its texts are set.
        m_AcceptedPresentListTemplate.Object.SetActive(false);
        foreach (var item in items)
        {
            var row = m_AcceptedPresentListTemplate
                .Object.Clone(m_PresentListParent)
                .Require<cAcceptedPresentContent>();
            row.Setup(item);
            row.Object.SetActive(true);
        }
    }

    public void OnOkButton() => Close();

    [Template(TemplatePath)]
    private static SceneObject Template() =>
        Dialog<cPresentAcceptPage>(page =>
            [
                Heading("報酬獲得"),
                Well(
                        Scroll(Axis.Vertical, page.m_PresentListParent = Column().Gap(Unit / 2).FillWidth()).Object,
                        (page.m_AcceptedPresentListTemplate = cAcceptedPresentContent.Compose()).Object.Inactive()
                    )
                    .Size(560, 320),
                ButtonRow(MainButton("OK", page.OnOkButton)),
            ]
        );
}

/// <summary>A row of the accepted list: a name and "×" the amount.</summary>
public sealed class cAcceptedPresentContent : Component
{
    [Serialized]
    internal Label m_PresentName = null!,
        m_Count = null!;

    public void Setup(ItemData item)
    {
        // An item with an empty rid gets a blank name without asking the wallet manager for an
        // icon; its amount is written all the same.
        m_PresentName.Text = item.rid == "" ? "" : cWalletManager.Instance.CreateIconData(item).IconName;
        m_Count.Text = eMessage.CROSS_COUNT.Text(item.count);
    }

    public static cAcceptedPresentContent Compose() =>
        Make<cAcceptedPresentContent>(row =>
            Row(row.m_PresentName = Text().FillWidth(), row.m_Count = Number().Named("Count"))
                .Pad(new Padding(Unit, Unit / 2))
                .FillWidth()
        );
}
