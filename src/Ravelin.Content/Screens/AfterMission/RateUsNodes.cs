/*
 * Builds the rate-us screen around one card with two faces: the question with its stars and
 * buttons, and a thank-you that starts switched off. The screen object is created early, because
 * the buttons bind to its methods, and is attached to the node last. Stars builds the row and ties
 * every star to a single StarController, which the screen keeps.
 */
using Ravelin.Content.Rewards;

namespace Ravelin.Content.Screens.AfterMission;

/// <summary>
/// The rate-us screen: a card asking how the game is going, a row of five stars to tap, the gold rate button and a
/// quiet "no thanks"; rating turns the card into a thank-you with a heart.
/// </summary>
internal static class RateUsNodes
{
    public const string RateButtonName = "Rate Us";
    public const string NoThanksButtonName = "No Thanks";

    /// <summary>
    /// The row's width and the star positions follow from this count, so changing it keeps the row
    /// centred.
    /// </summary>
    private const int StarCount = 5;
    private const float StarSide = 150f;

    public static RateUsScreen Build(Node frame)
    {
        Node node = frame.AddFill(nameof(RateUsScreen)).Node;
        node.AddComponent(new UiGroup { alpha = 0f });
        AfterMissionNodes.Veil(node, "Fade", 0.72f);
        var screen = new RateUsScreen();

        Image card = node.AddPanel("Card", Anchor.Center, new Vector2(0f, 40f), new Vector2(1020f, 1060f), UiPalette.Slate);
        // This is the whole card, thank-you included, not just the Question node inside it.
        screen.questionCard = card.Node;
        Node question = card.Node.AddFill("Question").Node;
        ScreenWidgets.Text(question, "Title", Anchor.Top, new Vector2(0f, -90f), new Vector2(900f, 120f), "rateUsTitle",
            "Enjoying the fight?", 86f);
        ScreenWidgets.Text(question, "Body", Anchor.Top, new Vector2(0f, -230f), new Vector2(860f, 140f), "rateUsBody",
            "Tap a star and tell us how Ravelin plays for you.", 46f, title: false).lineSpacing = 1.15f;
        screen.stars = Stars(question);
        AfterMissionNodes.MainButton(question, RateButtonName, Anchor.Bottom, new Vector2(0f, 250f), new Vector2(640f, 170f),
            "rateUs", "Rate", screen.RateButton);
        AfterMissionNodes.QuietButton(question, NoThanksButtonName, Anchor.Bottom, new Vector2(0f, 90f), "noThanks", "No thanks",
            screen.NoThanksButton);

        Node thanks = card.Node.AddFill("Thanks").Node;
        Image heart = thanks.AddImage("Heart", Anchor.Center, new Vector2(0f, 130f), new Vector2(300f), Icons.Heart, UiPalette.Red);
        heart.raycastTarget = false;
        ScreenWidgets.Text(thanks, "Title", Anchor.Center, new Vector2(0f, -140f), new Vector2(900f, 150f), "thankYou", "Thank you!", 110f);
        // Both faces fill the same card, so only one may be active at first.
        thanks.Active = false;

        // The clips find their targets by these paths; renaming a node above means changing them
        // too.
        node.AddComponent(new Animator { Controller = RewardClips.RateUs("Card", "Card/Question", "Card/Thanks") });
        node.AddComponent(screen);
        return screen;
    }

    private static StarController Stars(Node question)
    {
        Node row = question.AddBox("Stars", Anchor.Center, new Vector2(0f, 60f), new Vector2(StarCount * (StarSide + 24f), StarSide)).Node;
        var controller = new StarController
        {
            fullStar = RewardArt.FullStar,
            emptyStar = RewardArt.EmptyStar,
            pressedStar = RewardArt.PressedStar,
        };
        var stars = new Star[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // Centres the row on zero: with a step of 174, the five stars stand at -348, -174, 0,
            // 174 and 348.
            float x = (i - (StarCount - 1) * 0.5f) * (StarSide + 24f);
            Image image = row.AddImage($"Star {i + 1}", Anchor.Center, new Vector2(x, 0f), new Vector2(StarSide), RewardArt.FullStar);
            var star = image.Node.AddComponent(new Star { myImage = image });
            // The star variable is declared inside the loop, so each handler keeps its own star
            // while sharing the controller.
            image.Node.AddComponent(new Button { onClick = () => controller.StarPressed(star) });
            stars[i] = star;
        }
        // Stored from left to right, with index 0 holding "Star 1".
        controller.stars = stars;
        return row.AddComponent(controller);
    }
}
