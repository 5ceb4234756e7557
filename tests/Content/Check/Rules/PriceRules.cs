/*
 * Checks the economy in three passes: store offers, the upgrade ladder, and rewards from
 * collections, gift codes and the reward box. CheckPrice holds the rules that offers and upgrades
 * share, and CheckReward those that collections and the reward box share. Both the prices and the
 * gains in diamonds go through LessonRules.RequireDiamondSteps, which protects the crafting
 * lesson.
 */
using Newtonsoft.Json;
using Pickpaw.Server;

namespace Pickpaw.Tests;

/// <summary>Prices charge what they show, rewards give what they show, and no trade makes something from nothing.</summary>
internal static class PriceRules
{
    public static void Check(ContentFiles content)
    {
        CheckStore(content);
        CheckUpgrades(content);
        CheckRewards(content);
    }

    private static void CheckStore(ContentFiles content)
    {
        foreach (var (at, offer) in content.RowsOfAll<IStoreConfig>())
        {
            CheckPrice(at, offer.TypePay, offer.Sum);
            at.Require(offer.Number > 0, "it gives nothing");
            at.Require(offer is not PropStoreConfigData { TypePay: TypePay.watchAD }, "one video would pay for any quantity");
            if (offer.PropType == PropType.Diamond)
                LessonRules.RequireDiamondSteps(at, offer.Number);
        }

        // Compares coins got per diamond with coins asked per diamond. If 10 diamonds buy 1000
        // coins and 450 coins buy 5 diamonds, then 100 > 90 and the round trip gains; equal rates
        // pass.
        foreach (var (at, coins) in content.Rows<CoinStoreConfigData>().Where(entry => entry.Row.TypePay == TypePay.Diamond))
        {
            var gains = content.Rows<DiamondStoreConfigData>().Any(back =>
                back.Row.TypePay == TypePay.Coin && coins.Number / coins.Sum > back.Row.Sum / back.Row.Number);
            at.Require(!gains, "changing these coins back into diamonds makes a profit");
        }
    }

    private static void CheckUpgrades(ContentFiles content)
    {
        var ladder = content.Rows<UpgradeConfigData>().ToList();
        // Levels count from 0, so the first row is the gear before any upgrade.
        foreach (var (level, (at, row)) in ladder.Index())
        {
            at.Require(row.Level == level, $"level must be {level}");
            at.Require(level <= GearRows.UpgradePips, $"the bag shows only {GearRows.UpgradePips} pips");
            at.Require(row.TypePay == TypePay.Coin, "the bag shows an upgrade's price in coins");
        }

        var recovery = content.Rows<PlayerConfigData>().Select(player => player.Row.EnergyRecoveryTime).FirstOrDefault();
        // Each row is paired with the one after it. The last row has no partner, so its price is
        // not checked.
        foreach (var ((at, row), (nextAt, next)) in ladder.Zip(ladder.Skip(1)))
        {
            CheckPrice(at, row.TypePay, row.ExpendNumber);
            // The reduction is a negative number that is added and must fall with each level: 60
            // with -10 recovers in 50, but with -60 in 0, which faults.
            nextAt.Require(recovery + next.EnergyRecoveryTimeReduce > 0, "energy would recover in no time");
            nextAt.Require(
                next.HpIncrease > row.HpIncrease
                && next.EnergyIncrease > row.EnergyIncrease
                && next.EnergyRecoveryTimeReduce < row.EnergyRecoveryTimeReduce,
                "each of the three upgrades must improve on the level before");
        }
    }

    private static void CheckPrice(Place at, TypePay pay, float price)
    {
        at.Require(pay != TypePay.Cash, "Cash charges nothing");
        at.Require(float.IsInteger(price), "the price must be a whole number");
        // A video must have the price 0 and any other way to pay a price above it, so a free offer
        // cannot be written as 0 coins.
        at.Require(pay == TypePay.watchAD ? price == 0 : price > 0, "the price must be above 0, or 0 for a video");
        if (pay == TypePay.Diamond)
            LessonRules.RequireDiamondSteps(at, price);
    }

    private static void CheckRewards(ContentFiles content)
    {
        foreach (var (at, prop) in content.Rows<PropUnitConfigData>())
            LessonRules.RequireDiamondSteps(at, prop.Diamond);
        // A missing prop makes the shown number 0, but CheckReward then reports the missing prop
        // and never compares the two.
        foreach (var (at, collection) in content.Rows<PreciousCombinationConfigData>())
            CheckReward(content, at, collection.Get, content.Prop(collection.Get)?.Num ?? 0);

        var settings = content.File(Settings.FileName);
        foreach (var (code, gift) in content.Settings.GiftCodes)
            LessonRules.RequireDiamondSteps(settings.Within($"gift code {code}"), gift.Diamonds);

        // AppConfig is JSON held as a string inside the settings, so it has to be parsed on its
        // own.
        var box = JsonConvert.DeserializeObject<AppConfig>(content.Settings.AppConfig)!.WatchAdConfig.watchAdConfigItems;
        // The pattern also turns down null, which the loop below treats as an empty list so that
        // the check can go on.
        settings.Require(box.All(item => item.rewardIds is [_, ..]), "a reward-box entry is empty");
        settings.Require(box.Length >= 3, "the reward box draws three different entries");
        foreach (var item in box)
        {
            foreach (var reward in item.rewardIds ?? [])
                CheckReward(content, settings.Within($"reward {item.name}"), reward.id, reward.count);
        }
    }

    // A reward credits its prop once, whatever number is shown beside it.
    private static void CheckReward(ContentFiles content, Place at, int propId, int shown)
    {
        if (content.Prop(propId) is not { } prop)
        {
            at.Fault($"there is no prop {propId}");
            return;
        }

        // A supply is worth the sum of its four amounts, anything else counts as one piece. A
        // supply of 51 coins shown as 50 therefore faults.
        var given = prop.Major == Major.supply ? prop.Coin + prop.Diamond + prop.Hp + prop.Energy : 1;
        at.Require(shown == given, $"it shows {shown}, but prop {propId} gives {given}");
        at.Require(!RowId.IsEndingMaterial(prop.MaterialId), "ending materials come from the dungeons alone");
    }
}
