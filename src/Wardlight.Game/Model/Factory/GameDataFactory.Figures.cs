namespace Wardlight.Game.Model;

// A character's field figure, for the battle and for screens.
public sealed partial class GameDataFactory
{
    /// <summary>The scale of a figure of natural size on a canvas.</summary>
    private const float ScreenFigureScale = 20;

    /// <summary>A figure that has been preloaded, ready to show.</summary>
    public GeneralDrawObject GetLoadObjectDrawCharacter(
        CharacterDataBase data,
        CharacterState.Type startAnim,
        bool isIncrement
    )
    {
        var figure = CharacterResourceLoader.Instance.LoadSDFromCache(
            data.ResourceId,
            (int)data.SdCharaDrawIllust,
            startAnim
        );
        SetupDrawCharacter(data, figure, isIncrement);
        return figure;
    }

    /// <param name="playerIndex">A card id. A card that the player owns appears in its chosen look.</param>
    public Routine? LoadPlayerUnitSDAsyncToUI(
        int playerIndex,
        SceneObject objectParent,
        int orderInLayer,
        Action<GeneralDrawObject?>? callback,
        UnitDrawSizeOption? drawSizeOption = null
    ) =>
        LoadFacingRight(
            CreatePlayerData(UserData.Instance.GetPossUnitFromCardId(playerIndex) ?? Bare(playerIndex)),
            objectParent,
            orderInLayer,
            callback,
            drawSizeOption
        );

    public Routine? LoadEnemyUnitSDAsyncToUI(
        int enemyIndex,
        SceneObject objectParent,
        int orderInLayer,
        Action<GeneralDrawObject?>? callback
    ) => LoadFacingRight(CreateEnemyData(enemyIndex, 100), objectParent, orderInLayer, callback, null);

    /// <summary>The callback gets null when the figure is missing, or its parent has gone meanwhile.</summary>
    public Routine? LoadUnitSDAsyncToUI(
        CharacterDataBase data,
        SceneObject objectParent,
        Action<GeneralDrawObject?>? callback
    ) =>
        CharacterResourceLoader.Instance.LoadSDAsync(
            data.ResourceId,
            (int)data.SdCharaDrawIllust,
            CharacterState.Type.Wait,
            figure =>
            {
                if (figure is null || objectParent.IsDestroyed)
                {
                    figure?.Object.Destroy();
                    callback?.Invoke(null);
                    return;
                }
                SetupDrawCharacter(data, figure, isIncrement: false);
                figure.Object.SetParent(objectParent, false);
                callback?.Invoke(figure);
            }
        );

    public void SetupDrawCharacter(CharacterDataBase data, GeneralDrawObject obj, bool isIncrement)
    {
        var scale = data.DrawSize / 100f;
        obj.Object.LocalScale = new Vector3(data.LookReversed ? -scale : scale, scale, 0);
        AdjustOderInLayer(obj, 0, isIncrement);
        obj.SetColor(data.ColorSetting);
    }

    /// <param name="isIncrement">Puts the shadow one above the base order, and the body above that.</param>
    public void AdjustOderInLayer(GeneralDrawObject obj, int baseOrderInLayer, bool isIncrement)
    {
        foreach (var part in obj.Object.GetAllInChildren<Drawable>())
        {
            var step = part.Object.Name == SkeletonDrawObject.ShadowChildName ? 1 : 2;
            part.SortingOrder = baseOrderInLayer + (isIncrement ? step : 0);
        }
    }

    /// <summary>Scales a figure to a size in percent, keeping the way it faces.</summary>
    public void SetDrawSizeForCharacter(GeneralDrawObject obj, int drawSize) =>
        obj.Object.LocalScale = new Vector3(
            MathF.CopySign(drawSize / 100f, obj.Object.LocalScale.X),
            drawSize / 100f,
            0
        );

    private Routine? LoadFacingRight(
        CharacterDataBase? data,
        SceneObject parent,
        int orderInLayer,
        Action<GeneralDrawObject?>? callback,
        UnitDrawSizeOption? sizeOption
    )
    {
        if (data is null)
        {
            callback?.Invoke(null);
            return null;
        }
        return LoadUnitSDAsyncToUI(
            data,
            parent,
            figure =>
            {
                if (figure is not null)
                {
                    AdjustOderInLayer(figure, orderInLayer, isIncrement: true);
                    var scale = (sizeOption?.GetScale(data.DrawSize) ?? 1) * ScreenFigureScale;
                    figure.Object.LocalScale = new Vector3(data.LookReversed ? scale : -scale, scale, 0);
                }
                callback?.Invoke(figure);
            }
        );
    }
}
