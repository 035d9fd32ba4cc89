using ParentType = Wardlight.Game.Ui.Framework.WindowPageController.ParentType;

namespace Wardlight.Game.Shop;

/// <summary>
/// Asks how many of a held thing to use, up to the held count and a limit, and hands the number to its use action;
/// it sends nothing itself.
/// </summary>
public sealed partial class ItemUseDetail : WindowCreatePage
{
    public const string TemplatePath = "UI/Common/ItemUseDetails";

    /// <summary>The dialog stands this far above the order that it is opened at.</summary>
    public const int CanvasOrderOffset = 1350;

    [Serialized]
    internal CanvasOrderController m_baseCanvas = null!;

    [Serialized]
    internal ItemDetail m_itemDetail = new();

    [Serialized]
    internal ItemUseSlider m_itemUseSlider = new();

    [Serialized]
    internal ItemUseResultView m_itemUseResultView = new();

    [Serialized]
    internal ToastFastObject m_fastToast = null!;

    [Serialized]
    internal Label m_titleText = null!,
        m_windowText = null!,
        m_useButtonText = null!;

    /// <summary>Offered only once there is something to use.</summary>
    [Serialized]
    internal Button m_useButton = null!;

    private cIconKeysData? m_useIconKyeData;

    public enum ItemCategory
    {
        NORMAL = 0,
        LOOT_BOX = 1,
    }

    /// <summary>Given the chosen number once the dialog has closed.</summary>
    public Action<long>? OnUseAction { get; set; }

    public int CanvasOrder => m_baseCanvas.CanvasMaxSortingOrder;

    public static Routine? Open(
        cIconKeysData iconData,
        long useLimit,
        ItemCategory category,
        ParentType parentType,
        int sortingOrder,
        Action<ItemUseDetail>? callback
    ) =>
        WindowPageManager.CreateWindowAsync<ItemUseDetail>(
            TemplatePath,
            dialog =>
            {
                dialog.SetupCanvas(sortingOrder + CanvasOrderOffset);
                dialog.SetupWindowMessage(category);
                dialog.Setup(iconData, useLimit);
                WindowPageManager.Instance.OpenPage(dialog, WindowPageManager.Adjunct.PanelBack, parentType);
                callback?.Invoke(dialog);
            }
        );

    public void SetupCanvas(int sortingOrder) => m_baseCanvas.SetupUICanvas(sortingOrder);

    public void SetupWindowMessage(ItemCategory category)
    {
        if (category == ItemCategory.LOOT_BOX)
            SetupLootBoxMessage();
    }

    public void SetupLootBoxMessage()
    {
        var detail = eMessage.GACHA_LOOT_BOX_DETAIL.GetMessage();
        m_titleText.Text = detail?.title ?? "";
        m_windowText.Text = detail?.message ?? "";
        m_useButtonText.Text = eMessage.COMMON_OPEN_TEXT.Text();
    }

    public void Setup(cIconKeysData iconData, long useLimit)
    {
        m_useIconKyeData = iconData;
        m_fastToast.Init();
        SetupItemData(iconData);
        SetupUseItemData(iconData.GetPossNum(), useLimit);
        OnSliderChangeValue();
    }

    /// <summary>The thing: its icon, name, description and held count.</summary>
    public void SetupItemData(cIconKeysData iconData)
    {
        m_itemDetail.m_icon.Setup(iconData, resizeSelectedFrame: true);
        m_itemDetail.m_itemNameText.Text = iconData.IconName;
        m_itemDetail.m_itemDescriptionText.Text = iconData.GetText();
        m_itemDetail.m_itemPossNumText.Text = Count(iconData.GetPossNum());
    }

    /// <summary>
    /// The slider runs from one up to the smaller of the held count and the limit, and starts at one, as every count
    /// dialog does: a dialog opened to use a thing offers one at once. With none held it stands at 0.
    /// </summary>
    public void SetupUseItemData(long held, long useLimit)
    {
        var most = Math.Min(held, useLimit);
        m_itemUseSlider.m_slider.MaxValue = most;
        m_itemUseSlider.m_slider.MinValue = Math.Clamp(most, 0, 1);
        m_itemUseSlider.m_itemUseLimitNumText.Text = $"{most}";
        m_itemUseResultView.m_beforeItemUseNum.Text = Count(held);
    }

    /// <summary>The slider's handler: the chosen number is its value, truncated.</summary>
    public void OnSliderChangeValue() => SetUserNum();

    public void OnSliderValue(float value) => OnSliderChangeValue();

    public void SetUserNum()
    {
        var chosen = m_itemUseSlider.Chosen;
        m_itemUseSlider.m_itemUseNumText.Text = $"{chosen}";
        m_itemUseResultView.m_afterItemUseNum.Text = Count((m_useIconKyeData?.GetPossNum() ?? 0) - chosen);
        var slider = m_itemUseSlider;
        slider.m_sliderPlusButton.SetGrayOut(slider.SliderValue >= slider.SliderMaxValue);
        slider.m_sliderMinusButton.SetGrayOut(slider.SliderValue <= slider.SliderMinValue);
        m_useButton.Interactable = !slider.IsZero;
    }

    /// <summary>Moves by the step, or says why it cannot.</summary>
    public void OnSliderAdd(int step)
    {
        var slider = m_itemUseSlider;
        var value = slider.SliderValue + step;
        if (value < slider.SliderMinValue)
            PlayToast(MessageText(eMessage.SHOP_EXCHANGE_VALUE_MIN));
        else if (value > slider.SliderMaxValue)
            PlayToast(MessageText(eMessage.SHOP_EXCHANGE_VALUE_MAX));
        else
            slider.m_slider.Value = value;
    }

    /// <summary>Moves by the step without a word; the slider keeps to its range.</summary>
    public void ForceSliderAdd(int step) => m_itemUseSlider.m_slider.Value = m_itemUseSlider.SliderValue + step;

    public void OnUseButton()
    {
        if (m_itemUseSlider.IsZero)
            return;
        var chosen = m_itemUseSlider.Chosen;
        Close();
        OnUseAction?.Invoke(chosen);
    }

    public void PlayToast(string text) => m_fastToast.PlayToast(text);

    private static string Count(long count) => eMessage.SHOP_COMMMA_NUMBER.Text(count);

    /// <summary>A message without a text of its own gives way to the general one.</summary>
    private static string MessageText(eMessage message) =>
        message.GetMessage() is { IsEnable: true } data ? data.message : eMessage.FOLLOW_TEXT_SEARCH_ERROR.Text();

    /// <summary>What is to be used.</summary>
    public sealed class ItemDetail
    {
        internal cIconBase m_icon = null!;
        internal Label m_itemNameText = null!,
            m_itemPossNumText = null!,
            m_itemDescriptionText = null!;
    }

    /// <summary>How many: the slider, its two buttons and the numbers beside them.</summary>
    public sealed class ItemUseSlider
    {
        internal Slider m_slider = null!;
        internal Label m_itemUseNumText = null!,
            m_itemUseLimitNumText = null!;
        internal ExpandGrayOutButton m_sliderPlusButton = null!,
            m_sliderMinusButton = null!;

        public float SliderValue => m_slider.Value;
        public float SliderMaxValue => m_slider.MaxValue;
        public float SliderMinValue => m_slider.MinValue;
        public bool IsZero => SliderValue <= 0;

        /// <summary>The number that the slider stands at.</summary>
        public long Chosen => (long)SliderValue;
    }

    /// <summary>The held count before and after.</summary>
    public sealed class ItemUseResultView
    {
        internal Label m_beforeItemUseNum = null!,
            m_afterItemUseNum = null!;
    }
}
