/*
 * Builds the whole story scene in code. Build turns each StoryPage into a hidden sheet with a
 * StoryProceed, stacks the backdrops behind them, and ties both to one StoryHandler. The handler
 * plays the turning states by name, and the end of the leaving state calls back into ChangeStory,
 * which moves to the next page and plays the showing state. The background animator runs beside
 * this and has states only for turns that change the picture.
 */
namespace Velmora.Game.Progression;

/// <summary>The story scene: a full-screen illustration over a caption, and a skip button.</summary>
public static class StoryLayout
{
    private const string Playing = "Playing";
    private const float TurnSeconds = 0.35f;
    private const float Slide = 70;

    private static readonly Vector2 CaptionSize = new(1270, 160);

    public static SceneObject Build()
    {
        var pages = StoryPages.All();
        var backgrounds = new SceneObject();
        var turning = new Animator();
        var story = new StoryHandler
        {
            Stories = [.. pages.Select(Page)],
            Turning = turning,
            BgChange = BackgroundChanges(pages, backgrounds),
        };
        // Pose looks up the current page on each call, so this state moves the new page only
        // because ChangeStory raises the index before playing it. The page slides from X 70 to 0
        // while its alpha rises from 0 to 1.
        turning.States[StoryHandler.ShowPage] = new(TurnSeconds, t => Pose(Ease.Out(t), side: 1));
        turning.States[StoryHandler.LeavePage] = new(TurnSeconds, t => Pose(1 - Ease.In(t), side: -1))
        {
            Events = [(1, story.ChangeStory)],
        };
        // This state has no length and moves nothing; it is there for its event, which plays the
        // sound when the finale begins.
        turning.States[StoryHandler.EndStory] = new(0, _ => { })
        {
            Events = [(0, () => backgrounds.PlaySfx(SoundId.RewardCollect))],
        };

        return new SceneObject
        {
            Components = { turning, story },
            Children =
            {
                backgrounds,
                story.Stories.Select(page => page.Owner),
                KeptInView.Holding(
                    new PillButton("Skip", Pill.Orange, new(160, 68), story.SkipStoryNow) { Position = new(1236, 50) }
                ),
            },
        };

        void Pose(float presence, int side)
        {
            story.Page.Owner.Alpha = presence;
            story.Page.Owner.X = side * Slide * (1 - presence);
        }
    }

    /// <summary>Each new background fades in over the one before, which is then put away.</summary>
    private static Animator BackgroundChanges(StoryPage[] pages, SceneObject backgrounds)
    {
        var changes = backgrounds.Attach(new Animator());
        var shown = backgrounds.Add(new Backdrop(pages[0].Background));
        for (int page = 1; page < pages.Length; page++)
        {
            // No state is made when neighbours share a background, and ContinueStory takes the
            // missing key to mean that the background stays. With the present six pages there are
            // states 1=>2, 2=>3, 3=>4 and 5=>6, but no 4=>5.
            if (pages[page].Background == pages[page - 1].Background)
                continue;
            // Each clip needs its own pair of variables. Capturing the shared one would make every
            // fade put away the last backdrop.
            var (from, to) = (shown, backgrounds.Add(new Backdrop(pages[page].Background) { Alpha = 0 }));
            // The fade lasts 0.7 seconds, as long as the old page's leaving and the new page's
            // arrival together, since it starts with the leaving.
            changes.States[StoryHandler.BackgroundChangeAfter(page - 1)] = new(
                2 * TurnSeconds,
                t => (to.Alpha, from.Active) = (t, t < 1)
            );
            shown = to;
        }
        return changes;
    }

    private static StoryProceed Page(StoryPage page)
    {
        var next = new RoundButton("Next", "icons/play", face: RoundButton.Teal)
        {
            Anchor = Anchors.Right,
            Position = new(-86, -2),
            Interactable = false,
            Alpha = 0,
        };
        // The button is invisible until this clip is switched on. Its scale goes from 1 to 1.08 at
        // half time and back to 1, so the loop joins without a jump.
        var beckoning = new AnimationClip(
            1,
            t => (next.Alpha, next.Scale) = (1, new Vector2(1 + 0.08f * MathF.Sin(t * MathF.PI)))
        )
        {
            Loops = true,
        };
        var typing = new TextWriteEffect
        {
            DialogueText = page.Text,
            ContinueButton = next,
            ContinueStoryAnim = next.Attach(Waiting(beckoning)),
            SpecialAnim = page.Encore is { } encore
                ? page.Picture.Attach(new Animator { States = { [TextWriteEffect.LastAnim] = encore } })
                : null,
        };
        var proceed = new StoryProceed { TWE = typing, Picture = page.Picture.Attach(Waiting(page.Motion)) };
        next.Clicked = proceed.ProceedStory;

        var sheet = new SceneObject
        {
            Active = false,
            Children =
            {
                new Button("Page", clicked: proceed.OnPageTapped)
                {
                    Size = Stage.Bleed.Size,
                    Position = Stage.Bleed.Centre,
                },
                page.Picture,
                new Image("story/caption")
                {
                    Size = CaptionSize,
                    Position = new(Stage.Centre.X, 664),
                    Children =
                    {
                        new Paragraph("", new(1040, 104), 37)
                        {
                            // TextWriteEffect casts its owner to Label, so it has to sit on the
                            // paragraph itself. It also fills in the text, which is why the
                            // paragraph starts empty.
                            Anchor = Anchors.Left,
                            Pivot = Anchors.Left,
                            Position = new(56, -4),
                            Components = { typing },
                        },
                        next,
                    },
                },
            },
        };
        // The sheet becomes the page's owner, which is what StoryHandler switches on and off and
        // what Pose fades and slides.
        return sheet.Attach(proceed);
    }

    /// <summary>An animator that plays its one clip when it is switched on.</summary>
    private static Animator Waiting(AnimationClip clip) =>
        new()
        {
            Enabled = false,
            Initial = Playing,
            States = { [Playing] = clip },
        };
}
