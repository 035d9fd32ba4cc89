using System.Collections.Concurrent;

namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>Makes texts from their templates, or takes spent ones from the pool.</summary>
    public static class Creator
    {
        private static readonly WorldLocal<SceneObject?> mFlyTextCanvas = new(() => null);

        // Every text asks for its template's path, and a volley shows dozens of texts at once.
        private static readonly ConcurrentDictionary<(eType Format, int A, int B, int C), string> s_paths = new();

        private static SceneObject Canvas =>
            mFlyTextCanvas.Value.IfAlive()
            ?? (
                mFlyTextCanvas.Value = Global
                    .CreateLocalCanvas("FlyText", SortLayer.Type.FlyText)
                    .AddCanvas("Texts", default)
            );

        /// <summary>
        /// Hides the texts in flight while a lesson holds the battle, so that a number struck just before it does not
        /// hang over the unit and its buttons for as long as the guide speaks; they fly on once the battle does.
        /// </summary>
        public static void SetShown(bool shown) => mFlyTextCanvas.Value.IfAlive()?.SetActive(shown);

        /// <returns>A handle only when the template has to be loaded first.</returns>
        public static Routine? Create(DataBase? data, Action<InstanceInfo?> callback)
        {
            if (data is null)
            {
                callback(null);
                return null;
            }
            var path = data.GetTemplatePath();
            if (Cache.TryRent(path, out var spent))
                callback(spent.SetData(data));
            else if (GameSystem.Instance.GetCacheObject(path) is { } template)
                callback(Instantiate(template, path, data));
            else
                return PreloadTemplate(path, loaded => callback(Instantiate(loaded, path, data)));
            return null;
        }

        /// <summary>Loads the texts that nearly every battle shows. The others are loaded on first use.</summary>
        public static IEnumerator Preload(bool isWildHunt)
        {
            foreach (var path in CommonPaths(isWildHunt))
                yield return PreloadTemplate(path);
        }

        public static string GetBuffTemplatePath(eAnimType anim, eGiveType give, eBuffType buff) =>
            s_paths.GetOrAdd(
                (eType.Normal, (int)anim, (int)give, (int)buff),
                static key => $"Battle/Btl_FlyText/Btl_FlyText_{(eAnimType)key.A}_{(eGiveType)key.B}_{key.C}"
            );

        public static string GetStatusTemplatePath(CharacterStatus.Type status) =>
            s_paths.GetOrAdd(
                (eType.Status, (int)status, 0, 0),
                static key => $"Battle/Btl_Status/Btl_Status_{(CharacterStatus.Type)key.A}"
            );

        public static string GetDamageTemplatePath(eSizeType size, eAnimType anim) =>
            s_paths.GetOrAdd(
                (eType.Damage, (int)size, (int)anim, 0),
                static key => $"Battle/Btl_Damage/Btl_Damage_{(eSizeType)key.A}_{(eAnimType)key.B}"
            );

        public static string GetHealTemplatePath(eSizeType size, eAnimType anim) =>
            s_paths.GetOrAdd(
                (eType.Heal, (int)size, (int)anim, 0),
                static key => $"Battle/Btl_Heal/Btl_Heal_{(eSizeType)key.A}_{(eAnimType)key.B}"
            );

        private static IEnumerable<string> CommonPaths(bool isWildHunt)
        {
            eAnimType[] anims = [eAnimType.Up, eAnimType.Down];
            foreach (var anim in anims)
            {
                yield return GetBuffTemplatePath(anim, eGiveType.Add, eBuffType.Buff);
                yield return GetBuffTemplatePath(anim, eGiveType.Add, eBuffType.Debuff);
            }
            yield return GetStatusTemplatePath(CharacterStatus.Type.Stun);
            yield return GetStatusTemplatePath(CharacterStatus.Type.Petrifaction);
            foreach (var number in (Func<eSizeType, eAnimType, string>[])[GetDamageTemplatePath, GetHealTemplatePath])
            {
                foreach (var size in (eSizeType[])[eSizeType.M, eSizeType.Critical])
                {
                    foreach (var anim in anims)
                        yield return number(size, anim);
                }
            }
            if (isWildHunt)
                yield return GetBuffTemplatePath(eAnimType.Up, eGiveType.Add, eBuffType.Normal);
        }

        private static Routine? PreloadTemplate(string path, Action<Template?>? onLoaded = null) =>
            GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                path,
                template =>
                {
                    if (template is not null)
                        GameSystem.Instance.SetCacheObject(path, template);
                    onLoaded?.Invoke(template);
                }
            );

        private static InstanceInfo? Instantiate(Template? template, string path, DataBase data) =>
            template is null ? null : new InstanceInfo(path, template, Canvas).SetData(data);
    }
}
