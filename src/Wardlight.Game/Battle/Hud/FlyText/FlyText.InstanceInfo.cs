namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>One text on the field, or in the pool.</summary>
    public sealed class InstanceInfo : TemplateInstanceInfo
    {
        /// <summary>How far numbers stray sideways, in pixels, so that quick hits can be told apart.</summary>
        private const float Scatter = 22;

        private readonly SequenceDirectorDrawObject m_drawObject;
        private readonly Label? m_textComponent;
        private readonly Color m_defaultColor;
        private Action<InstanceInfo>? m_onEndAction;

        internal InstanceInfo(string path, Template template, SceneObject canvas)
            : base(template.Prototype, template.Instantiate(canvas))
        {
            Path = path;
            m_drawObject = SequenceDirectorDrawObject.Create(Instance);
            m_textComponent = (Instance.Find(Looks.NumberName) ?? Instance.Find(Looks.NoticeName))?.Get<Label>();
            m_defaultColor = m_textComponent?.Color ?? Color.White;
        }

        public string Path { get; }
        public DataBase Data { get; private set; } = null!;

        public InstanceInfo SetData(DataBase data)
        {
            Data = data;
            m_textComponent?.Text = data.Text;
            m_textComponent?.Color = data.OverrideColor ?? m_defaultColor;
            return this;
        }

        /// <summary>Shows the text over a place on the field, plays it once and then returns it to the pool.</summary>
        public void Play(Vector3 feet)
        {
            var stray = Data is DataDamage ? CosmeticRandom.Range(-Scatter, Scatter) : 0;
            Instance.SetLocalPositionXY(feet.XY() * Sprite.StandardPixelsPerUnit + new Vector2(stray, 0));
            Instance.SetActive(true);
            m_drawObject.Play();
            Cache.ReturnOnEnd(this);
        }

        public void AddAnimationEndCall(Action<InstanceInfo> callback)
        {
            if (m_onEndAction is null)
                m_drawObject.AddAnimationEndCall(OnAnimationEnd);
            m_onEndAction += callback;
        }

        public void ClearAnimationEndCall()
        {
            m_onEndAction = null;
            if (!m_drawObject.IsDoingAnimationEndCall())
                m_drawObject.RemoveAnimationEndCall(OnAnimationEnd);
        }

        private void OnAnimationEnd() => Interlocked.Exchange(ref m_onEndAction, null)?.Invoke(this);
    }
}
