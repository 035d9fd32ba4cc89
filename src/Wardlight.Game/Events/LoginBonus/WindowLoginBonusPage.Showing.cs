/*
 * Runs a list of login-bonus sheets as one routine. The statuses are matched to master data and
 * sorted, then a Showing loads all templates and pictures before it opens the first page. It shows
 * one page at a time and waits for each to report an instruction, which decides the next index.
 * With more than one sheet, a back cover may bridge the gaps between pages. Login and preview
 * share this path and differ in filtering, stories and navigation.
 */
namespace Wardlight.Game.Events;

// The sheets one after another. The routine runs on the canvas manager, since it outlives each page.
public sealed partial class WindowLoginBonusPage
{
    private static WindowPageManager Pages => WindowPageManager.Instance;

    /// <summary>Shows the sheets that have advanced at this login. <paramref name="complete"/> runs even if none has.</summary>
    public static Routine ShowLoginBonus(IEnumerable<LoginBonusStatus>? bonusData, Action? complete) =>
        CanvasManager.Instance.StartRoutine(
            ExecShowLoginBonus(
                bonusData?.Where(status => status.prev_progress < status.progress),
                complete,
                isPreview: false,
                null,
                null
            )
        );

    /// <summary>
    /// Takes the statuses as they come, so sheets that have not advanced are shown too.
    /// completeLoad runs once loading is over, before the first sheet opens.
    /// </summary>
    public static Routine ShowPreviewLoginBonus(
        IEnumerable<LoginBonusStatus>? bonusData,
        Action? complete,
        int? orderInLayer,
        Action? completeLoad
    ) =>
        CanvasManager.Instance.StartRoutine(
            ExecShowLoginBonus(bonusData, complete, isPreview: true, orderInLayer, completeLoad)
        );

    /// <summary>
    /// Both callbacks run even for a null or empty list, since loading and running then have
    /// nothing to do.
    /// </summary>
    private static IEnumerator ExecShowLoginBonus(
        IEnumerable<LoginBonusStatus>? bonusData,
        Action? complete,
        bool isPreview,
        int? orderInLayer,
        Action? completeLoad
    )
    {
        var showing = new Showing(InShowingOrder(bonusData ?? []), isPreview, orderInLayer);
        yield return showing.Load();
        completeLoad?.Invoke();
        yield return showing.Run();
        complete?.Invoke();
    }

    /// <summary>
    /// A status whose sheet is not in the master data is logged and left out, and the others are
    /// still shown.
    /// </summary>
    private static List<Entry> InShowingOrder(IEnumerable<LoginBonusStatus> statuses)
    {
        List<Entry> entries = [];
        foreach (var status in statuses)
        {
            if (Sheets.GetTableData(status.sheet_id) is { } sheet)
                entries.Add(new(sheet, Sheets.GetCellData(sheet.table_id), status.progress));
            else
                Log.Error($"ID {status.sheet_id}: Login bonus table is not found.");
        }
        // True sorts above false, so sheets with a story lead, and priority decides within each
        // group. A plain sheet of priority 5, a story sheet of 1 and a plain one of 3 come out as
        // 1, 5, 3. Equal sheets keep the order they arrived in.
        return
        [
            .. entries
                .OrderByDescending(entry => entry.Sheet.story_id > 0)
                .ThenByDescending(entry => entry.Sheet.priority),
        ];
    }

    private sealed record Entry(cLoginBonus Sheet, cLoginBonusCellList Cells, int Progress);

    /// <summary>One run through a list of sheets, with the templates that it has loaded.</summary>
    private sealed class Showing(List<Entry> entries, bool isPreview, int? orderInLayer)
    {
        /// <summary>
        /// Keyed by layout id, so sheets or days with the same layout share one template. A null
        /// value or a missing key means that there is none to use.
        /// </summary>
        private readonly Dictionary<int, Template?> sheetTemplates = [],
            stampTemplates = [];
        private WindowLoginBonusBackCoverPage? backCover;
        /// <summary>
        /// What the page asked for when it finished, or null while it is open or if no page could
        /// be made.
        /// </summary>
        private eNextInstruction? instruction;

        public IEnumerator Load()
        {
            // Started before the templates and awaited after them, so that both load at the same
            // time.
            var pictures = LoadPictures();
            yield return LoadEach(SheetFolder, entries.Select(entry => entry.Sheet.layout_id), sheetTemplates);
            yield return LoadEach(
                LoginBonusStamp.TemplateFolder,
                entries.SelectMany(entry => entry.Cells.dayData, (_, day) => day.layout_id),
                stampTemplates
            );
            // Routines that have ended already cost no real wait here; the loop lasts as long as
            // the slowest one.
            foreach (var picture in pictures)
                yield return picture;
            // A single sheet has no change of page to bridge.
            if (entries.Count > 1)
                yield return OpenBackCover();
        }

        public IEnumerator Run()
        {
            // After reads the instruction that ShowSheet has just left, so the step must come
            // after the body.
            for (var index = 0; index < entries.Count; index = After(index))
            {
                var entry = entries[index];
                // The story belongs to the first day of a sheet and plays before the sheet opens;
                // a preview skips it.
                if (entry is { Sheet.story_id: > 0, Progress: 1 } && !isPreview)
                    yield return PlayStory(entry.Sheet.story_id);
                yield return ShowSheet(entry);
            }
            // The cover may never have been opened, or may have gone with its scene, hence the
            // check before each call.
            backCover.IfAlive()?.SetVisible(false);
            backCover.IfAlive()?.Close();
        }

        /// <summary>
        /// Begins to read what each sheet shows as it opens: its background, its logo and the day's character. They
        /// come while the templates load, under the cover that is up for the coming home, and the sheets' first frames
        /// find them in place.
        /// </summary>
        /// <remarks>A sheet's page can name a skin of its own, and reads it itself; this reads the default one.</remarks>
        private List<Routine> LoadPictures()
        {
            var loader = GeneralResourceLoader.Instance;
            List<Routine?> loads = [];
            foreach (var (sheet, cells, progress) in entries)
            {
                if (sheet.bg_resources != "")
                    loads.Add(loader.LoadAssetAsync<Sprite>(Sheets.GetBgPath(sheet.bg_resources)));
                loads.Add(loader.LoadAssetAsync<Sprite>(TitleLogoPath(sheet.title_logo_resources)));
                // The character is that of the day equal to the progress. If no day matches, the
                // first day stands in, and a sheet without days falls through to resource id 0.
                var today = cells.dayData.FirstOrDefault(day => day.day == progress) ?? cells.dayData.FirstOrDefault();
                var resourceId = Speaker(today?.chara_id ?? 0)?.ResourceId ?? 0;
                loads.Add(CanvasManager.Instance.StartRoutine(StandingPicture.LoadAhead(resourceId, DefaultSkin)));
            }
            // Drops the null entries, as a load may give no routine to wait for.
            return [.. loads.OfType<Routine>()];
        }

        private static IEnumerator LoadEach(
            string folder,
            IEnumerable<int> layoutIds,
            Dictionary<int, Template?> templates
        )
        {
            // Loads one template after another, and each id once however many days use it.
            foreach (var id in layoutIds.Distinct())
                yield return GeneralResourceLoader.Instance.LoadAssetAsync<Template>(
                    folder + id,
                    template => templates[id] = template
                );
        }

        private static IEnumerator PlayStory(int storyId)
        {
            // An unknown story is passed over, and its sheet still opens.
            if (StoryDataBase.Instance.GetEventStory(storyId) is not { } story)
                yield break;

            var hasEnded = false;
            // Registered before the scene is called, so that its end cannot be missed and leave
            // the wait below hanging.
            SceneChanger.Instance.SetTakeFinishFunction(() => hasEnded = true);
            AdvScene.CallAdvScene(
                [
                    story.scenario_name,
                    .. StoryDataBase.Instance.GetNextListInMainAndEvent(story.scenario_name, story.chapter_name),
                ],
                isCanvas: true,
                isBgmStop: true,
                isRestartBgm: true
            );
            yield return Wait.Until(() => hasEnded);
        }

        /// <summary>
        /// With three sheets, Prev from 0 gives 2 and Next from 2 gives 0. Break gives 3, which
        /// ends the loop in Run. Anything else, including null after a missing template, moves on
        /// by one and so ends after the last sheet.
        /// </summary>
        private int After(int index) =>
            instruction switch
            {
                eNextInstruction.Prev => (index + entries.Count - 1) % entries.Count,
                eNextInstruction.Next => (index + 1) % entries.Count,
                eNextInstruction.Break => entries.Count,
                _ => index + 1,
            };

        private IEnumerator OpenBackCover()
        {
            WindowLoginBonusBackCoverPage? source = null;
            // The canvas cover is held just for the load and is released when the block ends.
            using (CanvasCoverManager.Instance.CreateCoverScope(CanvasCoverManager.Type.CanvasCover))
                yield return GeneralResourceLoader.Instance.LoadAssetAsync<WindowLoginBonusBackCoverPage>(
                    WindowLoginBonusBackCoverPage.TemplatePath,
                    page => source = page
                );
            // Without a cover the sheets still run, as the other steps check for it.
            if (source == null || (source.IsPreviewOnly && !isPreview))
                yield break;

            backCover = WindowPageManager.CopyWindow<WindowLoginBonusBackCoverPage>(source.Object);
            // Hides the copy before it opens; the first sheet to finish opening makes it visible.
            backCover.Setup(orderInLayer);
            Pages.OpenPage(backCover);
        }

        private IEnumerator ShowSheet(Entry entry)
        {
            // Cleared first, so that the last page's choice neither ends the wait below nor steers
            // After.
            instruction = null;
            if (sheetTemplates.GetValueOrDefault(entry.Sheet.layout_id) is not { } template)
            {
                Log.Error($"not load sheet data. id:{entry.Sheet.layout_id}");
                yield break;
            }

            var page = template.Instantiate(Pages.GetWindowParent()).Require<WindowLoginBonusPage>();
            // The callback reads the page's instruction when it is called, not now. Navigation
            // needs a preview with at least two sheets.
            page.Setup(
                entry.Sheet,
                entry.Cells,
                entry.Progress,
                stampTemplates,
                () => instruction = page.m_nextInstruction,
                isPreview,
                orderInLayer,
                enableNavigation: isPreview && entries.Count > 1
            );
            // The pattern rejects both a null cover and a destroyed one.
            if (backCover is { IsDestroyed: false } cover)
            {
                // Loading starts while the previous background is still in front. The swap waits
                // until the page has opened, so the old picture stays behind it during the
                // opening. The function must be added before OpenPage.
                cover.LoadNextBg(entry.Sheet.bg_resources);
                page.AddFinishOpenFunction(() =>
                {
                    cover.SwitchNextBg();
                    cover.SetVisible(true);
                });
            }
            Pages.OpenPage(page);
            // A page destroyed from outside may never report, so its destruction ends the wait as
            // well.
            yield return Wait.Until(() => instruction != null || page.IsDestroyed);

            // A page that went with its scene must not be followed by another in the next one.
            if (instruction == null || SceneChanger.Instance.IsChanging)
                instruction = eNextInstruction.Break;
        }
    }
}
