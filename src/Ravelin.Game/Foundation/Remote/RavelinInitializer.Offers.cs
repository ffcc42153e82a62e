namespace Ravelin.Foundation;

public partial class RavelinInitializer
{
    /// <summary>Offers at most this many gadgets at once, and a forced offer must fill every slot.</summary>
    private const int OfferSlots = 3;

    public static void GatherInterstisialDependences(ZinKitGameConfig config)
    {
        try
        {
            if (!IsBlank(config.jsonInterstisialDependences))
                interstitialDependenceJson = Json.Read<InterstitialDependenceJson>(config.jsonInterstisialDependences) ?? new();
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read jsonInterstisialDependences json from REMOTES: " + e.Message);
        }
    }

    public static void GatherGadgetOfferOverrides(ZinKitGameConfig config, IRecordTables tables) =>
        GatherFromRemotesOrLocals(
            text => gadgetOfferOverrides = ReadGadgetOffers(text, tables),
            () => gadgetOfferOverrides is not { Count: > 0 },
            () => gadgetOfferOverrides = null,
            nameof(config.jsonGadgetOfferOverrides), config.jsonGadgetOfferOverrides, false);

    /// <summary>A rhythm that is missing or empty becomes [0].</summary>
    public static void GatherQuorinOfferRhytm(ZinKitGameConfig config)
    {
        try
        {
            if (!IsBlank(config.jsonQuorinOfferRhytm)) quorinOfferRhytm = JsonCollectionHelper.FromJson<int>(config.jsonQuorinOfferRhytm);
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read jsonQuorinOfferRhytm json: " + e.Message);
        }
        if (quorinOfferRhytm is not { Length: > 0 }) quorinOfferRhytm = [0];
    }

    /// <summary>
    /// Forced offers counted from 0, each with exactly three known gadgets: names that match no gadget go, a fourth
    /// and later slots go, and an offer left with fewer goes.
    /// </summary>
    private static List<GadgetOfferOverride>? ReadGadgetOffers(string? text, IRecordTables tables)
    {
        if (IsBlank(text)) return null;
        List<GadgetOfferOverride>? offers = JsonCollectionHelper.FromJsonToList<GadgetOfferOverride>(text!);
        if (offers is null) return null;
        for (int i = offers.Count - 1; i >= 0; i--)
        {
            GadgetOfferOverride offer = offers[i];
            offer.Level = offer.Level > 0 ? offer.Level - 1 : 0;
            offer.Stage = offer.Stage > 0 ? offer.Stage - 1 : 0;
            offer.Slots ??= [];
            offer.Slots.RemoveAll(name => string.IsNullOrEmpty(name) || !tables.Gadgets.Exists(g => g.Name == name));
            if (offer.Slots.Count > OfferSlots) offer.Slots.RemoveRange(OfferSlots, offer.Slots.Count - OfferSlots);
            if (offer.Slots.Count == OfferSlots) continue;
            offer.Slots.Clear();
            offers.RemoveAt(i);
        }
        if (Device.IsDevelopmentBuild) Log.Info($"Loaded {offers.Count} jsonGadgetOfferOverrides");
        return offers.Count > 0 ? offers : null;
    }
}
