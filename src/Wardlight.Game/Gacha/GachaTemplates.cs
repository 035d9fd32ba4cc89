/*
 * Turns enum values into the template paths of the gacha's popups, of a unit's joining motion and
 * of the decorations on the results. Each enum has a GetTemplatePath extension that switches on
 * the value, and two of them also build the rarity's idName into the path. A new value needs its
 * own arm there, or it falls to the default one.
 */
namespace Wardlight.Game.Gacha;

public enum eGachaPopupTemplateData
{
    Gacha_Confirm = 0,
    Gacha_ProvisionRate = 1,
    Gacha_Result = 2,
}

/// <summary>
/// None and Max only bound the range and have no arm in GetTemplatePath.
/// </summary>
public enum eAcquisitionMotionTemplateData
{
    None = -1,
    Action_Gacha_C = 0,
    Action_Character_Skeleton = 1,
    Max = 2,
}

public static class cGachaPopupTemplateDataExpand
{
    public static string GetTemplatePath(this eGachaPopupTemplateData data) =>
        data switch
        {
            eGachaPopupTemplateData.Gacha_Confirm => "UI/Gacha/Gacha_Confirm",
            eGachaPopupTemplateData.Gacha_ProvisionRate => "UI/Gacha/Gacha_ProvisionRate",
            eGachaPopupTemplateData.Gacha_Result => "UI/Gacha/Gacha_Result",
            _ => "",
        };
}

/// <summary>
/// Both paths go through string.Format, but the skeleton's has no {0}, so the rarity drops out of
/// it.
/// </summary>
public static class cAcquisitionMotionTemplateDataExpand
{
    /// <summary>The rarity effect of a joining unit, or the holder of its picture, which is the same for all.</summary>
    public static string GetTemplatePath(this eAcquisitionMotionTemplateData data, Rarity rarity) =>
        string.Format(
            data switch
            {
                eAcquisitionMotionTemplateData.Action_Gacha_C => "Motion/Gacha_C/Gacha_C_{0}",
                eAcquisitionMotionTemplateData.Action_Character_Skeleton => "Motion/Gacha_C/Character_Skeleton",
                _ => "",
            },
            rarity.idName
        );
}

public enum eGachaMotionTemplateData
{
    Result_Icon = 0,
    Result_BgParticle = 1,
    Result_BgColor = 2,
}

/// <summary>
/// An idName of "SR" turns Result_Icon into Motion/Gacha_D/Gacha_D_SR_Icon.
/// </summary>
public static class cGachaMotionTemplateDataExpand
{
    /// <summary>The decorations of a prize's icon on the results, by the prize's rarity.</summary>
    public static string GetTemplatePath(this eGachaMotionTemplateData data, Rarity rarity) =>
        data switch
        {
            eGachaMotionTemplateData.Result_Icon => $"Motion/Gacha_D/Gacha_D_{rarity.idName}_Icon",
            eGachaMotionTemplateData.Result_BgParticle => $"Motion/Gacha_D/Gacha_D_{rarity.idName}_BgParticle",
            eGachaMotionTemplateData.Result_BgColor => $"Motion/Gacha_D/Gacha_D_{rarity.idName}_BgColor",
            _ => "",
        };
}
