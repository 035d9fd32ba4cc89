using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Events;

/// <summary>A page of one box draw: made for its box, then filled from the box's state.</summary>
public interface IBoxGachaPage
{
    void Init(string boxGachaId);

    void Setup(string boxGachaId);
}

public static class BoxGachaPages
{
    /// <summary>Opens the page over its caller, dimming what lies behind; a page already there is not made again.</summary>
    public static Routine? Open<T>(
        string templatePath,
        string boxGachaId,
        Action<T>? callback,
        int sortingOrder,
        ParentType parentType
    )
        where T : WindowCreatePageAdvance, IBoxGachaPage =>
        WindowPageManager.CreateWindowAsync<T>(
            templatePath,
            page =>
            {
                page.SetupCanvas(BoxGachaView.OrderOver(sortingOrder));
                page.Init(boxGachaId);
                page.Setup(boxGachaId);
                WindowPageManager.Instance.OpenPage(page, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(page);
            },
            ignoreIfExists: true,
            ignoreIfExistsOpen: true
        );
}
