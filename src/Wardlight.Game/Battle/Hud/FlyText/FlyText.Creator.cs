namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>One text on the field, or in the pool.</summary>
    public sealed partial class InstanceInfo
    {
        public DataBase Data => Shell.Fill<DataBase>();
        public SceneObject Instance => Shell.Fill<SceneObject>();

        /// <summary>Shows the text at a place, plays it once and then returns it to the pool.</summary>
        public void Play(Vector3 localPosition) => Shell.Fill();
    }

    /// <summary>Makes texts from their templates.</summary>
    public static partial class Creator
    {
        public static Routine? Create(DataBase? data, Action<InstanceInfo?> callback)
        {
            Shell.FillQuietly();
            return null;
        }

        public static IEnumerator Preload(bool isWildHunt)
        {
            Shell.FillQuietly();
            yield break;
        }

        public static string GetBuffTemplatePath(eAnimType anim, eGiveType give, eBuffType buff) =>
            $"Battle/Btl_FlyText/Btl_FlyText_{anim}_{give}_{(int)buff}";

        public static string GetStatusTemplatePath(CharacterStatus.Type status) =>
            $"Battle/Btl_Status/Btl_Status_{status}";

        public static string GetDamageTemplatePath(eSizeType size, eAnimType anim) =>
            $"Battle/Btl_Damage/Btl_Damage_{size}_{anim}";

        public static string GetHealTemplatePath(eSizeType size, eAnimType anim) =>
            $"Battle/Btl_Heal/Btl_Heal_{size}_{anim}";
    }

    /// <summary>Keeps spent texts for reuse.</summary>
    public static partial class Cache
    {
        public static void Return(InstanceInfo info) => Shell.Fill();

        public static void ReturnOnEnd(InstanceInfo info) => Shell.Fill();
    }
}
