/*
 * Builds the advert elements on a canvas once, hidden, and later fills them from the advert being
 * shown. Build must come first, as it sets the fields the other methods use. ShowFullScreen puts
 * in the picture and texts and turns the panel on, but leaves the countdown and close button
 * alone. ShowCountdown must therefore follow it, and run again as time passes, or they keep the
 * state of the previous advert.
 */
using System.Numerics;
using Farscope.Engine.UI;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Platform;

public sealed partial class LocalAdMediationScreen
{
    /// <summary>The advert screen's elements; all of them are plain interface items.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// Null only until Build has assigned them, so get a Parts from Build and not from the
        /// constructor.
        /// </summary>
        public Image banner = null!, mrec = null!, fullScreen = null!, picture = null!;
        public Text title = null!, line = null!, countdown = null!, kind = null!;
        public Button close = null!;

        private static readonly Color Gold = new(0.96f, 0.78f, 0.3f);

        public static Parts Build(Canvas canvas)
        {
            var p = new Parts();
            // Each strip has the proportions of its painted picture: 1000 by 130 matches 800 by
            // 104, and 600 by 500 matches 480 by 400. Change both sizes together to keep the
            // picture's shape.
            p.banner = BannerStrip(canvas, "Banner Advert", new Vector2(1000, 130), HouseAdverts.Banner);
            p.mrec = BannerStrip(canvas, "MRec Advert", new Vector2(600, 500), HouseAdverts.MRec);

            p.fullScreen = UiFactory.Panel("Full Screen Advert", canvas, null, i => i.color = new Color(0.03f, 0.04f, 0.05f, 0.97f));
            p.picture = UiFactory.Image("Picture", p.fullScreen, r => r.Place(new Vector2(0.5f, 0.42f), new Vector2(1280, 640)),
                i => { i.cornerRadius = 12f; i.raycastTarget = false; });
            p.title = UiFactory.Text("Title", p.fullScreen, "", r => r.Place(new Vector2(0.5f, 0.82f), new Vector2(1500, 90)),
                t => { t.fontSize = 64; t.bold = true; t.alignment = TextAnchor.MiddleCenter; t.color = Color.white; });
            p.line = UiFactory.Text("Line", p.fullScreen, "", r => r.Place(new Vector2(0.5f, 0.9f), new Vector2(1500, 60)),
                t => { t.fontSize = 36; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(0.82f, 0.86f, 0.88f); });
            p.kind = UiFactory.Text("Kind", p.fullScreen, "", r => r.Place(new Vector2(0, 0), new Vector2(900, 60), new Vector2(40, 30)),
                t => { t.fontSize = 32; t.bold = true; t.color = Gold; });
            p.countdown = UiFactory.Text("Countdown", p.fullScreen, "", r => r.Place(new Vector2(1, 0), new Vector2(520, 60), new Vector2(-170, 38)),
                t => { t.fontSize = 38; t.bold = true; t.alignment = TextAnchor.MiddleRight; t.color = Color.white; });
            p.close = UiFactory.Button("Close Advert", p.fullScreen, r => r.Place(new Vector2(1, 0), new Vector2(100, 100), new Vector2(-40, 20)), "X");
            // Relies on UiFactory.Button giving the button an Image and a Text below it; without
            // either, the styling here would throw.
            var closeImage = p.close.GetComponent<Image>()!;
            closeImage.color = new Color(1, 1, 1, 0.92f);
            // Half of the button's 100 units, which makes it a circle.
            closeImage.cornerRadius = 50f;
            var x = p.close.GetComponentInChildren<Text>()!;
            x.fontSize = 52; x.bold = true; x.color = new Color(0.1f, 0.1f, 0.12f);
            p.fullScreen.sceneObject.SetActive(false);
            return p;
        }

        // A banner is a picture with its headline on it and the usual small "Ad" badge.
        private static Image BannerStrip(Canvas canvas, string name, Vector2 size, HouseAdverts.Creative creative)
        {
            var strip = UiFactory.Image(name, canvas, r => r.Place(new Vector2(0.5f, 1), size),
                i => { i.sprite = creative.Sprite(); i.cornerRadius = 8f; });
            // Tells the two shapes apart by height: the 500-high rectangle gets its headline low,
            // at 0.84, and the 130-high strip gets it in the middle.
            bool tall = size.Y > 200;
            UiFactory.Text("Headline", strip, creative.title, r => r.Place(new Vector2(0.5f, tall ? 0.84f : 0.5f), new Vector2(size.X - 60, tall ? 130 : 100)), t =>
            {
                t.fontSize = tall ? 46 : 40; t.bold = true; t.alignment = TextAnchor.MiddleCenter;
                t.color = Color.white; t.outlineWidth = 3f; t.outlineColor = new Color(0, 0, 0, 0.85f);
            });
            var badge = UiFactory.Image("Ad Badge", strip, r => r.Place(Vector2.Zero, new Vector2(56, 34), new Vector2(6, 6)),
                i => { i.color = Gold; i.cornerRadius = 6f; });
            UiFactory.Text("Ad", badge, "Ad", r => r.Stretch(), t => { t.fontSize = 24; t.bold = true; t.alignment = TextAnchor.MiddleCenter; t.color = Color.black; });
            // A banner takes the pointer: a tap on it is a click, and the game under it does not see it.
            strip.sceneObject.AddComponent<Button>();
            // The strip already has its picture and headline, so showing it later takes only a
            // place and turning it on.
            strip.sceneObject.SetActive(false);
            return strip;
        }

        public static void PlaceBanner(Image image, AdPosition position)
        {
            var rt = image.rectTransform!;
            bool top = position == AdPosition.TopCenter;
            // Anchors and pivot share one point, so the strip keeps its size and hangs from that
            // edge. Offsets grow downwards: 16 below the top or 8 above the bottom. Any position
            // other than TopCenter goes to the bottom.
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, top ? 0 : 1);
            rt.anchoredPosition = new Vector2(0, top ? 16 : -8);
        }

        public void ShowFullScreen(Showing shown, HouseAdverts.Creative creative)
        {
            picture.sprite = creative.Sprite();
            title.text = creative.title;
            line.text = creative.line;
            kind.text = shown.format switch
            {
                AdFormat.Rewarded => "Ad · watch to the end for your reward",
                AdFormat.AppOpen => "Ad · welcome back",
                _ => "Ad",
            };
            fullScreen.sceneObject.SetActive(true);
        }

        public void ShowCountdown(Showing shown)
        {
            // Rounded up, so 4.2 seconds reads 5 and 0.1 still reads 1; 0 appears only once no
            // time is left.
            int seconds = (int)Math.Ceiling(shown.remainingSeconds);
            countdown.text = (shown.format, shown.watched) switch
            {
                (AdFormat.Rewarded, false) => $"Reward in {seconds}",
                (AdFormat.Rewarded, true) => "Reward earned",
                (AdFormat.Interstitial, false) => $"Close in {seconds}",
                (_, false) => $"{seconds}",
                _ => "",
            };
            // Only an interstitial holds the player until its countdown ends. A rewarded advert
            // can be closed early, at the cost of the reward, and an app-open advert at any
            // moment.
            close.interactable = shown.format != AdFormat.Interstitial || shown.watched;
        }
    }
}
