using Ravelin.Content.Rewards;
using Ravelin.Game.Tests.Loop;

namespace Ravelin.Game.Tests.Offers;

/// <summary>The gadget room's cards pop in one after another as the offer opens, each landing with its sound.</summary>
public sealed class CardPopTests : IDisposable
{
    private readonly LoopApp app = new(LoopRoute.StartingSave("gadget room"));
    private readonly HapticLog haptics = new();

    private readonly int[] pops = new int[GadgetSelectScreen.MAX_GADGETS_OFFERED];
    private readonly bool[] popping = new bool[GadgetSelectScreen.MAX_GADGETS_OFFERED];
    private readonly Dictionary<SoundSource, float> cardSounds = [];
    private int cardSoundsStarted;

    public CardPopTests()
    {
        Engine.Haptics.Device = haptics;
        Vibration.enabled = true;
    }

    public void Dispose()
    {
        app.Dispose();
        Engine.Haptics.Device = null;
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
    }

    private static GadgetSelectScreen Offer => LoopRoute.Offer;

    [Fact]
    public void The_opening_pops_each_card_once_with_its_sound_before_taps_are_taken_and_a_take_pops_none_again()
    {
        app.PressStart();
        LoopApp.Logic.StageFinished();
        app.RunUntil(() => Offer.open);
        int hapticsBefore = haptics.requests;
        while (!Offer.canSelect)
        {
            app.Frame();
            Watch();
            Assert.True(Offer.open);
        }

        Assert.Equal([1, 1, 1], pops);
        Assert.Equal(3, cardSoundsStarted);
        Assert.Equal(3, haptics.requests - hapticsBefore);
        // Every card has landed and settled, take buttons and all, before the first tap counts.
        Assert.All(Offer.gadgetButtons, card =>
        {
            Assert.True(card.animator.IsInState("Shown", 1), card.animator.CurrentState(1));
            Assert.Equal(Vector3.One, card.Node.Find(OfferCardNodes.BodyName)!.LocalScale);
        });

        GadgetSelectElement first = Offer.gadgetButtons[0];
        app.Tap(first.button.Node);
        for (int i = 0; i < 60 * 3; i++)
        {
            app.Frame();
            Watch();
        }
        Assert.True(first.used);
        Assert.All(Offer.gadgetButtons.Skip(1), card => Assert.True(card.isAd));
        Assert.Equal([1, 1, 1], pops);
        Assert.Equal(3, cardSoundsStarted);
        Assert.Empty(app.Errors);
    }

    /// <summary>Counts each card's entries into its pop, and each start of a card sound, over one frame.</summary>
    private void Watch()
    {
        for (int i = 0; i < pops.Length; i++)
        {
            bool now = Offer.gadgetButtons[i].animator.IsInState("Pop", 1);
            if (now && !popping[i]) pops[i]++;
            popping[i] = now;
        }
        List<SoundClip?> clips = The.resources!.sounds.gadgetCard!.clipList;
        var playing = Objects.FindAll<SoundSource>().Where(s => s.IsPlaying && s.clip is { } c && clips.Contains(c)).ToList();
        foreach (SoundSource source in playing)
        {
            // A pooled source may play the clip again: its time going back is a new start.
            if (!cardSounds.TryGetValue(source, out float was) || source.PlaybackTime < was) cardSoundsStarted++;
            cardSounds[source] = source.PlaybackTime;
        }
        foreach (SoundSource gone in cardSounds.Keys.Except(playing).ToList()) cardSounds.Remove(gone);
    }

    private sealed class HapticLog : IHapticDevice
    {
        public int requests;

        public void Play(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes) => requests++;
    }
}
