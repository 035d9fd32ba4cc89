using System.Collections.Frozen;

namespace Wardlight.Game.Ui.Framework;

// Adjuncts are the furniture that comes with a page: a back button, a dimming panel behind it, a title.
public sealed partial class WindowPageManager
{
    private static readonly FrozenDictionary<Adjunct, AdjunctBase[]> Adjuncts = new Dictionary<Adjunct, AdjunctBase[]>
    {
        [Adjunct.BackButton] = [AdjunctBase.BackButton],
        [Adjunct.PanelBack] = [AdjunctBase.PanelBack],
        [Adjunct.PanelBackNoTouch] = [AdjunctBase.PanelBack],
        [Adjunct.DialogPattern] = [AdjunctBase.PanelBack, AdjunctBase.BackButton],
        [Adjunct.BackAndHeaderTitle] = [AdjunctBase.HeaderTitle, AdjunctBase.BackButton],
        [Adjunct.HeaderTitle] = [AdjunctBase.HeaderTitle],
        [Adjunct.DialogPatternAndHeaderTitle] =
        [
            AdjunctBase.HeaderTitle,
            AdjunctBase.BackButton,
            AdjunctBase.PanelBack,
        ],
    }.ToFrozenDictionary();

    private cAdjunctObjectData[] m_adjunctObjects = [];

    public enum AdjunctBase
    {
        BackButton,
        PanelBack,
        HeaderTitle,
    }

    public enum Adjunct
    {
        None = -1,
        BackButton,
        PanelBack,
        PanelBackNoTouch,
        DialogPattern,
        BackAndHeaderTitle,
        HeaderTitle,
        DialogPatternAndHeaderTitle,
        Max,
    }

    public WindowPageObjectData? GetPanelBack(WindowPage page) => GetAdjunct(page, AdjunctBase.PanelBack);

    /// <summary>Gives a header object the page's title and help. Before the first home state it is left as it is.</summary>
    public void ChangeHeaderTitle(WindowPage page, eHomeStateData state, SceneObject obj)
    {
        if (state == eHomeStateData.None)
            return;

        obj.Find("Text")
            ?.Get<Label>()
            ?.Text = HeaderText(page.HeaderCustomID != 0 ? page.HeaderCustomID : state.GetHomeHeaderTitleId());
        if (obj.Get<HeaderTitle>() is { } header)
        {
            header.Setup(page.HelpId);
            header.SetCustomHelpFunc(page.CustomHelpFunc);
        }
    }

    private static WindowPageObjectData? GetAdjunct(WindowPage page, AdjunctBase kind) =>
        page.PageData?.Adjuncts.GetValueOrDefault(kind);

    private static string HeaderText(int id)
    {
        var row = DataBaseManager.Instance.LoadFromCache<cHeaderMessageDataTable>(FILE_NAME_HEADER_DATA)?.GetData(id);
        if (row == null)
            Log.Error($"HeaderTextData is not found. id is {id}");
        return row?.title ?? "";
    }

    private (List<PageAdjunct> Front, List<PageAdjunct> Back) GetAdjunctData(WindowPage page, Adjunct adjunct)
    {
        List<PageAdjunct> front = [],
            back = [];
        foreach (var kind in Adjuncts.GetValueOrDefault(adjunct, []))
        {
            foreach (var entry in m_adjunctObjects.Where(entry => entry.Adjunct == kind))
            {
                var copy = entry.Obj.Instantiate<WindowPageObjectData>(GetWindowParent());
                if (kind == AdjunctBase.HeaderTitle)
                    ChangeHeaderTitle(page, m_state, copy.Object);
                else
                    WireBack(copy.Object, kind, isTouchable: adjunct != Adjunct.PanelBackNoTouch);
                (entry.IsFront ? front : back).Add(new PageAdjunct(kind, copy));
            }
        }
        return (front, back);
    }

    // The tap goes to the top of the stack, whichever page the object came with.
    private void WireBack(SceneObject adjunct, AdjunctBase kind, bool isTouchable)
    {
        adjunct.Name = kind == AdjunctBase.BackButton ? "BackButton" : "Panel_Bg";
        var button = adjunct.Require<Button>();
        button.OnClick.Add(() => BackAction());
        button.Enabled = isTouchable;
    }

    /// <summary>How one kind of adjunct is made, and on which side of its page it stands.</summary>
    public sealed record cAdjunctObjectData(AdjunctBase Adjunct, bool IsFront, Template Obj);
}

/// <summary>An adjunct that has been made for one page.</summary>
public readonly record struct PageAdjunct(WindowPageManager.AdjunctBase Kind, WindowPageObjectData Data);
