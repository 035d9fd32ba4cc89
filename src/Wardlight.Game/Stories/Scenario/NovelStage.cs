/*
 * Carries out a scenario's commands as pictures, figures and sound, and can record the result and
 * build it up again. Apply hands commands to Show, PutPose, TakePose, Loop and Once, which keep
 * m_pictures, m_poses and m_loops in step with what is on stage. Snapshot turns those dictionaries
 * into load paths; Restore clears the stage and goes back through the same helpers with files that
 * have finished loading. SetSortingOrder sets the drawing order of the layers.
 */
namespace Wardlight.Game.Stories.Scenario;

/// <summary>The player's own sound channels, apart from the game's.</summary>
public enum NovelChannel
{
    /// <summary>
    /// The values index m_channels and m_volumes, from Bgm at 0 to Jingle at 4. A new channel also
    /// needs an entry in m_volumes, or SetVolume runs past its end.
    /// </summary>
    Bgm,
    Se,
    Voice,
    Ambience,
    Jingle,
}

/// <summary>What the stage shows and plays, by load path, so that a save can bring it back.</summary>
public sealed record NovelStageState(
    string? Background,
    string? EventPicture,
    string? Sprite,
    string? Mask,
    string? Bgm,
    string? Ambience,
    IReadOnlyDictionary<string, (string Path, string Animation, string Place)> Poses
);

/// <summary>Backgrounds, characters, pictures and sound of a scenario, set by the script's commands.</summary>
public sealed class NovelStage : Component
{
    private const string DefaultAnimation = "Emt1_Nor";
    private const float FigureHeight = 640;

    [Serialized]
    internal Image m_background = null!;

    [Serialized]
    internal Image m_event = null!;

    [Serialized]
    internal Image m_sprite = null!;

    [Serialized]
    internal Image m_mask = null!;

    [Serialized]
    internal SceneObject m_characters = null!;

    [Serialized]
    internal SceneObject m_particles = null!;

    [Serialized]
    internal AudioSource[] m_channels = [];

    [Serialized]
    internal Canvas m_stageCanvas = null!;

    [Serialized]
    internal Canvas m_overlayCanvas = null!;

    /// <summary>
    /// Kept for figures that come on after SetSortingOrder has run; PutPose gives it to each new
    /// pose.
    /// </summary>
    private int m_figureOrder;

    private readonly Dictionary<string, Pose> m_poses = [];
    private readonly float[] m_volumes = [1, 1, 1, 1, 1];
    /// <summary>
    /// The load path each image shows, or null while it is hidden. Show changes the image and this
    /// entry together, so Snapshot does not name a picture that is not there.
    /// </summary>
    private readonly Dictionary<Image, string?> m_pictures = [];
    private readonly Dictionary<NovelChannel, string?> m_loops = [];

    public AudioClip? LastVoice { get; private set; }

    /// <summary>
    /// Figures draw by their own order, so the stage is three layers: the background, then the figures and then
    /// what lies over them (event pictures, sprites, particles, masks and emotion marks).
    /// </summary>
    /// <returns>The first order above the stage.</returns>
    public int SetSortingOrder(int order)
    {
        // With an order of 10 the background gets 10, the figures 11, the overlay and the emotion
        // marks 12, and the caller is told 13.
        m_stageCanvas.SortingOrder = order;
        m_figureOrder = order + 1;
        m_overlayCanvas.SortingOrder = order + 2;
        foreach (var pose in m_poses.Values)
            pose.SetOrder(m_figureOrder, m_overlayCanvas.SortingOrder);
        return order + 3;
    }

    public bool IsVoicePlaying => Channel(NovelChannel.Voice).IsPlaying;

    public float Volume(NovelChannel channel) => m_volumes[(int)channel];

    public void SetVolume(NovelChannel channel, float volume)
    {
        // A volume outside 0 to 1 is cut to that range, so 1.5 is kept as 1. One set for Jingle
        // itself lasts only until the next for Bgm overwrites it.
        m_volumes[(int)channel] = Math.Clamp(volume, 0, 1);
        // Jingles are short pieces of music and follow its volume.
        if (channel == NovelChannel.Bgm)
            m_volumes[(int)NovelChannel.Jingle] = m_volumes[(int)channel];
        for (var i = 0; i < m_channels.Length; i++)
            m_channels[i].Volume = m_volumes[i];
    }

    /// <summary>Carries out a command; <paramref name="file"/> is its loaded file, if it has one.</summary>
    public void Apply(ScenarioStep step, NovelFileBase? file)
    {
        // A command without a file passes null on, which hides a picture or stops a loop.
        var path = file?.FilePath;
        switch (step.Command)
        {
            case "bg":
                Show(m_background, file, path);
                // The event picture lies in the overlay and would go on covering the new
                // background if it were left.
                Show(m_event, null, null);
                break;
            case "event":
                Show(m_event, file, path);
                break;
            case "sprite":
                Show(m_sprite, file, path);
                break;
            case "mask":
                Show(m_mask, file, path);
                break;
            case "pose":
                // Without a template the command does nothing, and a figure already on stage
                // stays. The animation and the place may be left out; they fall back to
                // DefaultAnimation and the centre.
                if (file?.OtherObject is Template template)
                    PutPose(
                        step.Argument(0),
                        template,
                        path!,
                        step.Argument(1, DefaultAnimation),
                        step.Argument(2, "center")
                    );
                break;
            case "hide":
                TakePose(step.Argument(0));
                break;
            case "manpu":
                if (m_poses.TryGetValue(step.Argument(0), out var marked) && file?.Texture is { } mark)
                    marked.ShowMark(mark);
                break;
            case "particle":
                // The old particles go first, so a command without a template just clears them.
                // The copy keeps the loop steady while children are destroyed.
                foreach (var child in m_particles.Children.ToArray())
                    child.Destroy();
                if (file?.OtherObject is Template particle)
                    particle.Instantiate(m_particles);
                break;
            case "bgm":
                Loop(NovelChannel.Bgm, file, path);
                break;
            case "ambience":
                Loop(NovelChannel.Ambience, file, path);
                break;
            case "se":
                Once(NovelChannel.Se, file);
                break;
            case "jingle":
                Once(NovelChannel.Jingle, file);
                break;
            case "voice":
                LastVoice = file?.Sound;
                Once(NovelChannel.Voice, file);
                break;
        }
    }

    public void StopVoice() => Channel(NovelChannel.Voice).Stop();

    /// <summary>Emotion marks last for one page.</summary>
    public void ClearMarks()
    {
        foreach (var pose in m_poses.Values)
            pose.ShowMark(null);
    }

    public void PlayVoice(AudioClip clip)
    {
        var voice = Channel(NovelChannel.Voice);
        voice.Stop();
        voice.Clip = clip;
        voice.Play();
    }

    public void Clear()
    {
        foreach (var image in (Image[])[m_background, m_event, m_sprite, m_mask])
            Show(image, null, null);
        foreach (var unit in m_poses.Keys.ToArray())
            TakePose(unit);
        foreach (var child in m_particles.Children.ToArray())
            child.Destroy();
        foreach (var channel in m_channels)
            channel.Stop();
        // The paths must go with the sound: Snapshot reads them, and a save made now would
        // otherwise bring the stopped music back.
        m_loops.Clear();
        LastVoice = null;
    }

    /// <summary>
    /// The poses are copied into a new dictionary, so later commands do not alter a state already
    /// taken. Particles, emotion marks, one-shot sounds and volumes are not recorded.
    /// </summary>
    public NovelStageState Snapshot() =>
        new(
            m_pictures.GetValueOrDefault(m_background),
            m_pictures.GetValueOrDefault(m_event),
            m_pictures.GetValueOrDefault(m_sprite),
            m_pictures.GetValueOrDefault(m_mask),
            m_loops.GetValueOrDefault(NovelChannel.Bgm),
            m_loops.GetValueOrDefault(NovelChannel.Ambience),
            m_poses.ToDictionary(pose => pose.Key, pose => (pose.Value.Path, pose.Value.Animation, pose.Value.Place))
        );

    /// <summary>Shows again what the files still held by the player show; what was never loaded stays away.</summary>
    public void Restore(NovelStageState state)
    {
        // Clearing also forgets the loops, so music and ambience start from their beginning even
        // when the state names the piece that was just playing.
        Clear();
        // The stage must sit below the object that carries the engine, as NovelTemplates.Player
        // arranges it.
        var files = Object.GetInParents<NovelEngine>()!.FileManager;
        Show(m_background, Loaded(state.Background, NovelFileType.Texture), state.Background);
        Show(m_event, Loaded(state.EventPicture, NovelFileType.Texture), state.EventPicture);
        Show(m_sprite, Loaded(state.Sprite, NovelFileType.Texture), state.Sprite);
        Show(m_mask, Loaded(state.Mask, NovelFileType.Texture), state.Mask);
        Loop(NovelChannel.Bgm, Loaded(state.Bgm, NovelFileType.Sound), state.Bgm);
        Loop(NovelChannel.Ambience, Loaded(state.Ambience, NovelFileType.Sound), state.Ambience);
        foreach (var (unit, (path, animation, place)) in state.Poses)
        {
            if (Loaded(path, NovelFileType.Other)?.OtherObject is Template template)
                PutPose(unit, template, path, animation, place);
        }

        // Gives null for a missing path and for a file that has not finished loading; the callers
        // then show or play nothing.
        NovelFileBase? Loaded(string? path, NovelFileType type) =>
            path is null ? null
            : files.GetFile(path, type) is { IsLoadEnd: true } file ? file
            : null;
    }

    private AudioSource Channel(NovelChannel channel) => m_channels[(int)channel];

    private void Show(Image image, NovelFileBase? file, string? path)
    {
        var texture = file?.Texture;
        image.Sprite = texture is null ? null : new Sprite(texture);
        image.Object.SetActive(texture is not null);
        m_pictures[image] = texture is null ? null : path;
    }

    private void Loop(NovelChannel channel, NovelFileBase? file, string? path)
    {
        var source = Channel(channel);
        // Asking for the piece that is already playing lets it run on without a restart. The same
        // path on a stopped source starts again.
        if (file?.Sound is { } clip && m_loops.GetValueOrDefault(channel) == path && source.IsPlaying)
            return;
        source.Stop();
        m_loops[channel] = file?.Sound is null ? null : path;
        if (file?.Sound is not { } sound)
            return;
        source.Clip = sound;
        source.Loop = true;
        source.Play();
    }

    /// <summary>
    /// Without a sound the channel is left as it is, whereas Loop stops it. A channel has one
    /// source, so a new sound effect cuts off the one before it.
    /// </summary>
    private void Once(NovelChannel channel, NovelFileBase? file)
    {
        if (file?.Sound is not { } clip)
            return;
        var source = Channel(channel);
        source.Stop();
        source.Clip = clip;
        source.Loop = false;
        source.Play();
    }

    private void PutPose(string unit, Template template, string path, string animation, string place)
    {
        // The same unit from the same path keeps its figure and its mark, and only the animation
        // and the place change. Another path needs a new figure, so the old slot is taken down
        // first.
        if (m_poses.TryGetValue(unit, out var shown) && shown.Path == path)
        {
            shown.Change(animation, place);
            return;
        }
        TakePose(unit);
        var slot = new SceneObject(unit, m_characters).EnsureRect().Object;
        // A figure is drawn in units of its own: six of them make a standing picture's height.
        var feet = new SceneObject("Feet", slot) { LocalScale = new Vector3(FigureHeight / 6, FigureHeight / 6, 1) };
        var figure = SkeletonDrawObject.Create(template.Instantiate(feet));
        // The unit's name up to the first underscore is read as a resource id: "1203_2" gives
        // 1203. A name such as "guest" is no number, and its figure gets no offset.
        if (int.TryParse(unit.Split('_')[0], out var resourceId) && figure is not null)
            GameDataFactory.Instance.SetCharacterOffset(
                resourceId,
                CharacterType.DrawIllust.Normal,
                cUnitOffsetDataTable.Type.StandingPicture,
                figure.Object
            );
        var pose = m_poses[unit] = new Pose(slot, figure, path);
        pose.SetOrder(m_figureOrder, m_overlayCanvas.SortingOrder);
        pose.Change(animation, place);
    }

    private void TakePose(string unit)
    {
        // A unit that is not on stage is passed over, so callers need not check. The figure and
        // its mark hang below the slot and go with it.
        if (m_poses.Remove(unit, out var pose))
            pose.Slot.Destroy();
    }

    /// <summary>One character on the stage, at one of three places.</summary>
    private sealed class Pose(SceneObject slot, SkeletonDrawObject? figure, string path)
    {
        private Image? m_mark;
        /// <summary>
        /// Remembered because the order is set before there is a mark; ShowMark gives it to the
        /// canvas it makes.
        /// </summary>
        private int m_markOrder;

        public SceneObject Slot => slot;
        public string Path => path;
        public string Animation { get; private set; } = DefaultAnimation;
        public string Place { get; private set; } = "center";

        public void SetOrder(int figureOrder, int markOrder)
        {
            figure?.SetOrderInLayer(figureOrder);
            m_markOrder = markOrder;
            if (m_mark?.Object.Get<Canvas>() is { } canvas)
                canvas.SortingOrder = markOrder;
        }

        public void Change(string animation, string place)
        {
            (Animation, Place) = (animation, place);
            figure?.ChangeAnimation(animation, SkeletonDrawObject.LoopType.Normal, instant: true);
            // Left and right stand 360 to either side of the middle. Another word counts as the
            // centre, though Place keeps it as given.
            var x = place switch
            {
                "left" => -360f,
                "right" => 360f,
                _ => 0f,
            };
            slot.EnsureRect().AnchoredPosition = new(x, -340);
        }

        public void ShowMark(Texture? texture)
        {
            if (texture is null)
            {
                m_mark?.Object.SetActive(false);
                return;
            }
            if (m_mark is null)
            {
                // Beside the head rather than over it, so that the toolbar above the stage never covers it.
                m_mark = Theme.Picture(96, 96).Named("Mark").At(Anchor.Center, 170, 530);
                m_mark.Object.SetParent(slot, keepWorld: false);
                // The mark hangs below the figure's slot, so it needs a canvas of its own to be
                // drawn at the overlay's order, above the figures.
                m_mark.Object.Add(new Canvas { OverrideSorting = true, SortingOrder = m_markOrder });
            }
            m_mark.Sprite = new Sprite(texture);
            m_mark.Object.SetActive(true);
        }
    }
}
