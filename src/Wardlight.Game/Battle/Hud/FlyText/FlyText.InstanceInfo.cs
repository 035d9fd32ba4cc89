namespace Wardlight.Game.Battle.Hud;

public static partial class FlyText
{
    /// <summary>One text on the field, or in the pool.</summary>
    public sealed class InstanceInfo : TemplateInstanceInfo
    {
        /// <summary>A letter's height over the font size, and a figure's or a Latin letter's width.</summary>
        private const float LineHeight = 1.15f,
            NarrowWidth = 0.6f;

        private readonly SequenceDirectorDrawObject m_drawObject;
        private readonly Label? m_textComponent;
        private readonly Label? m_letters;
        private readonly Color m_defaultColor;
        private readonly Action m_onAnimationEndAction;
        private Action<InstanceInfo>? m_onEndAction;
        private (string? Text, float FontSize, Vector2 Size) m_measured;
        private TextBox m_end;

        internal InstanceInfo(string path, Template template, SceneObject canvas)
            : base(template.Prototype, template.Instantiate(canvas))
        {
            Path = path;
            m_drawObject = SequenceDirectorDrawObject.Create(Instance);
            m_textComponent = (Instance.Find(Looks.NumberName) ?? Instance.Find(Looks.NoticeName))?.Get<Label>();
            m_defaultColor = m_textComponent?.Color ?? Color.White;
            m_letters = m_textComponent ?? Instance.GetInChildren<Label>(includeInactive: true);
            m_onAnimationEndAction = OnAnimationEnd;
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

        /// <summary>
        /// Shows the text over a place on the field, or above a text that is still shown there, plays it once and
        /// then returns it to the pool.
        /// </summary>
        public void Play(Vector3 feet)
        {
            Instance.SetLocalPositionXY(feet.XY() * Sprite.StandardPixelsPerUnit);
            Instance.SetActive(true);
            m_drawObject.Play();
            Stacking.Land(this);
            Cache.ReturnOnEnd(this);
        }

        /// <summary>
        /// At full size, although a text pops up from smaller. Measured by counting, not by laying the letters out,
        /// for a busy battle shows many.
        /// </summary>
        internal TextBox Box()
        {
            if (m_letters is null)
                return new(Instance.LocalPosition.XY(), default);
            var centre = Instance.LocalPosition.XY() + m_letters.Object.LocalPosition.XY();
            return new(centre, Measure(m_letters));
        }

        /// <summary>Takes where the text now stands as the start of its flight.</summary>
        internal Flight SetOut()
        {
            var box = Box();
            m_end = box with { Centre = box.Centre + new Vector2(0, Looks.Rise(Data)) };
            return new(box, m_end);
        }

        /// <summary>Moves the text and the end of its flight up together.</summary>
        internal void Lift(float rise)
        {
            Instance.LocalPosition += new Vector3(0, rise, 0);
            m_end = m_end with { Centre = m_end.Centre + new Vector2(0, rise) };
        }

        /// <summary>From where it has got to, for a text that is shown.</summary>
        internal Flight Flight() => new(Box(), m_end);

        // Once for each text: every landing compares the new text with all that are shown, and a crowd shows hundreds.
        private Vector2 Measure(Label letters)
        {
            if (ReferenceEquals(m_measured.Text, letters.Text) && m_measured.FontSize == letters.FontSize)
                return m_measured.Size;
            var ems = 0f;
            // Numbers have no tags, and stripping them would cost a copy for each hit.
            foreach (var letter in letters.Text.Contains('<') ? letters.PlainText : letters.Text)
                ems += letter < 0x80 ? NarrowWidth : 1;
            m_measured = (letters.Text, letters.FontSize, new Vector2(ems, LineHeight) * letters.FontSize);
            return m_measured.Size;
        }

        public void AddAnimationEndCall(Action<InstanceInfo> callback)
        {
            if (m_onEndAction is null)
                m_drawObject.AddAnimationEndCall(m_onAnimationEndAction);
            m_onEndAction += callback;
        }

        public void ClearAnimationEndCall()
        {
            m_onEndAction = null;
            if (!m_drawObject.IsDoingAnimationEndCall())
                m_drawObject.RemoveAnimationEndCall(m_onAnimationEndAction);
        }

        private void OnAnimationEnd() => Interlocked.Exchange(ref m_onEndAction, null)?.Invoke(this);
    }
}
