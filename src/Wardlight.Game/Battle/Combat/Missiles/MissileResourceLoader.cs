/*
 * Turns missile records into missiles ready to fly. PreLoad fetches the drawing beforehand, from
 * the character's folder or, for a drawing of the missile's own, from the general objects together
 * with the sound. CreateMissile then has Assemble put the drawing under a holder, size it and
 * attach the kind of missile that KindOf picks, after which Setup gives it its way and its hit.
 * The caller still has to hand the result to MissileManager or run it itself.
 */
namespace Wardlight.Game.Battle.Combat;

/// <summary>Preloads the drawings of missiles, and builds missiles from their records for the caller to add.</summary>
[BootManager]
public sealed class MissileResourceLoader()
    : BattleDrawingLoader<MissileResourceLoader>(eGeneralSceneObjectType.Missile)
{
    /// <summary>The missile of one attack; id 0 means that it has none.</summary>
    public sealed record ResourceData(int MissileId, int CharacterResourceId, int SkinId, bool IsSpecial = false)
    {
        /// <summary>
        /// Looked up once, when the record is constructed. A copy made by a with expression takes
        /// over this value, so a changed MissileId there would not bring its own data.
        /// </summary>
        public cMissileData? MissileData { get; } =
            MissileId == 0 ? null
            : IsSpecial ? SpecialActionDatabase.Instance.GetSpecialMissileData(MissileId)
            : GameDataFactory.Instance.MissileInfoTable.GetData(MissileId);
    }

    public Routine? PreLoad(ResourceData resource) =>
        PreLoad(resource.MissileData, resource.CharacterResourceId, resource.SkinId);

    /// <summary>
    /// The null arm has to stand before the last one, which reads the record. The character and
    /// skin ids matter only to a drawing from the character's folder.
    /// </summary>
    public Routine? PreLoad(cMissileData? data, int characterResourceId, int skinId) =>
        data switch
        {
            null => null,
            { drawIndex: CharacterDrawingId } => LoadCharacterDrawings(
                cCharacterResourcePath.GetMissileFolderPath(characterResourceId, skinId),
                characterResourceId
            ),
            _ => Both(GeneralSceneObjectFactory.Instance.PreLoad(data), PreLoadSound(EffectOf(data))),
        };

    /// <param name="hit">Null for a missile that is only for show.</param>
    public Missile CreateMissile(
        cMissileData data,
        int characterResourceId,
        DamageCalculater? hit,
        Vector3 shotPos,
        BattleObject target,
        eBattleObjectType shooterType,
        bool isReflection = false
    )
    {
        var missile = Assemble(data, characterResourceId, shooterType, isReflection);
        // A new MissileData for each shot: its speed is worked out now from the current size rate,
        // and its trajectory remembers the arc of a single flight, which a second missile must not
        // inherit.
        missile.Setup(new(data), hit, shotPos, target, characterResourceId);
        return missile;
    }

    public Missile CreateMissile(
        cMissileData data,
        int characterResourceId,
        DamageCalculater? hit,
        Vector3 shotPos,
        Vector3 targetPos,
        eBattleObjectType shooterType,
        bool isReflection = false
    )
    {
        var missile = Assemble(data, characterResourceId, shooterType, isReflection);
        missile.Setup(new(data), hit, shotPos, targetPos, characterResourceId);
        return missile;
    }

    /// <summary>A missile whose drawing is missing is invisible, but flies and hits all the same.</summary>
    public GeneralDrawObject CreateSceneObject(int drawIndex, int characterResourceId) =>
        CloneDrawing(drawIndex, characterResourceId)
        ?? GeneralDrawObject.CreateGeneral(new SceneObject("MissingMissileObject"));

    /// <summary>
    /// The blast shape is tested first, so a Semicircle is a whip whatever its penetrationRange. A
    /// range of 50 on an otherwise shaped record penetrates only with a Straight trajectory; with
    /// Arrow it makes a NormalMissile.
    /// </summary>
    private static Missile KindOf(cMissileData data) =>
        data switch
        {
            { blastShape: eRangeShape.Semicircle } => new WhipMissile(),
            { blastShape: eRangeShape.Laser } => new LaserMissile { IsPenetration = data.penetrationRange > 0 },
            { penetrationRange: > 0, trajectory: MissileTrajectoryType.Straight } => new PenetrationMissile(),
            _ => new NormalMissile(),
        };

    // The effect record that shares the drawing's id gives its usual size, and the sound of the shot.
    private static cEffectData? EffectOf(cMissileData data) =>
        data.drawIndex == CharacterDrawingId
            ? null
            : ParticleResourceLoader.Instance.GetLoadDataFromEffectId(data.drawIndex);

    private static void Dress(GeneralDrawObject drawing, cMissileData data)
    {
        // A drawSize of 100 gives way to the effect's own size: 100 with an effect of 150 is drawn
        // at 150, while 120 stays 120.
        var effect = EffectOf(data);
        Resize(
            drawing.Object,
            data.drawSize == 100 && effect is not null ? effect.drawSize : data.drawSize,
            isEnlargedByParent: true
        );
        // The sound belongs to building the missile, so one that is built ahead of its shot is
        // heard early.
        PlaySound(effect);
        if (drawing is SpriteDrawObject sprite)
            drawing.Object.LocalPosition = new(0, -sprite.GetSpriteBoundSize().Y / 3 * drawing.Object.LocalScale.Y, 0);
    }

    private Missile Assemble(
        cMissileData data,
        int characterResourceId,
        eBattleObjectType shooterType,
        bool isReflection
    )
    {
        var holder = new SceneObject($"Missile{data.missileId}");
        var drawing = CreateSceneObject(data.drawIndex, characterResourceId);
        drawing.Object.SetParent(holder, keepWorld: false);
        Dress(drawing, data);
        BattleSizeChangeManager.RegisterSize(holder);

        var missile = holder.Add(KindOf(data));
        missile.SetTargetCategory(shooterType);
        missile.SetDeleteTargetObjects(drawing);
        missile.SetReflect(isReflection);
        return missile;
    }
}
