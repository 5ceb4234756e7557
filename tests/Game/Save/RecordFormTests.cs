/*
 * Pins down the two stored forms of the game's records, MessagePack arrays and JSON text, so that
 * saved copies stay readable. Some tests compare exact bytes, others take a record from text to
 * binary and back and compare both ends. The rest read short, long, null-filled or malformed
 * copies and check which defaults remain and that a failed read announces nothing. Records are
 * compared through their text, and the services are started before any record is handled.
 */
using MessagePack;
using static Pickpaw.Game.RecordForms;

namespace Pickpaw.Tests;

public sealed class RecordFormTests
{
    /// <summary>
    /// The array header is left out because the number of elements varies; the tests put it in
    /// front. Ids take five bytes: CE 00 03 15 11 is 202001.
    /// </summary>
    private const string StarterBagKeys =
        "80 91 90 91 91 CE 00 03 15 11 91 91 CE 00 03 18 F9 91 91 CE 00 03 11 29 00 00 CE 00 03 15 11 91 92 00 00 00 " +
        "CE 00 03 18 F9 CE 00 03 11 29 91 90 01 00 90";

    [Fact]
    public void The_binary_forms_are_exact() => Isolated.Run(() =>
    {
        Services.Start();

        AssertBinary("C0", (PlayerStateData?)null);
        // The list is wrapped in an array of one element, so an empty list is 91 90 and not just
        // 90.
        AssertBinary("91 90", new BandingList<int>());
        // Numbers take the shortest form: 5 is one byte, 200 is CC C8, and 70000 is CE 00 01 11
        // 70.
        AssertBinary("91 93 05 CC C8 CE 00 01 11 70", new BandingList<int> { 5, 200, 70000 });
        AssertBinary("DC 00 10 " + StarterBagKeys, StarterBag());
        // CB marks a double and CA a float, so the two clock times take nine bytes and Time takes
        // five.
        AssertBinary(
            "94 CE 00 01 A5 E3 CB 40 59 00 00 00 00 00 00 CB 40 60 40 00 00 00 00 00 CA 41 F0 00 00",
            new BlueprintMaking { BlueprintId = 108003, CurrentTime = 100, TargetTime = 130, Time = 30 });
        // Members never set still hold their place: C0 for the missing award list and 00 for the
        // two increases. FB is -5.
        AssertBinary(
            "98 64 1E C0 3C 00 FB 00 02",
            new PlayerUpperLimit
            {
                HpLimit = 100,
                EnergyLimit = 30,
                EnergyRecoveryTime = 60,
                EnergyRecoveryTimeReduce = -5,
                Versions = 2,
            });
        // CE 00 04 9F 99 is 303001. BombPower is absent from the text and appears as the 00 after
        // the three ids.
        AssertBinary(
            "9E CE 00 04 9F 99 CE 00 04 9F 99 CE 00 04 9F 99 00 05 CA 40 00 00 00 03 1E 64 01 01 14 14 07",
            FromJson<PlayerStateData>("""
                { "UpgradeHpLimitID": 303001, "UpgradeEnergyLimitID": 303001, "UpgradeEnergyRecoverID": 303001, "ATK": 5,
                  "AttackSpeed": 2, "DEF": 3, "Energy": 30, "HP": 100, "Level": 1, "ShovelATK": 1, "WeaponLevel": 20,
                  "ShovelLevel": 20, "Versions": 7 }
                """));
    });

    [Theory]
    [InlineData(2, "02")]
    [InlineData(0, "00")]
    public void Found_ending_materials_add_an_element_to_the_bag(int left, string element) => Isolated.Run(() =>
    {
        Services.Start();
        var bag = StarterBag();
        bag.EndingMaterialsCount = left;

        // The header now counts 17 elements (hex 11) instead of 16. A count of zero is written
        // too, so only a bag whose count was never set keeps the shorter form.
        AssertBinary($"DC 00 11 {StarterBagKeys} {element}", bag);
    });

    [Fact]
    public void Every_member_has_its_place_in_both_forms() => Isolated.Run(() =>
    {
        Services.Start();

        // The values differ from member to member, so two that changed places would show.
        AssertForms<PlayerStateData>("[1,2,3,4,5,6.5,7,8,9,10,11,12,13,14]", """
            {"UpgradeHpLimitID":1,"UpgradeEnergyLimitID":2,"UpgradeEnergyRecoverID":3,"BombPower":4,"ATK":5,"AttackSpeed":6.5,
            "DEF":7,"Energy":8,"HP":9,"Level":10,"ShovelATK":11,"WeaponLevel":12,"ShovelLevel":13,"Versions":14}
            """);
        AssertForms<PlayerUpperLimit>("[1,2,[3],4,5,6,7,8]", """
            {"HpLimit":1,"EnergyLimit":2,"AwardIds":[3],"EnergyRecoveryTime":4,"EnergyIncrease":5,"EnergyRecoveryTimeReduce":6,
            "HpIncrease":7,"Versions":8}
            """);
        // Here the values follow the position in the array. The text has its own order: Precious
        // comes first there but is element 12 in the binary.
        AssertForms<PlayerBagData>(
            """[{"9":[9,1.5,2.5,3.5]},[[1]],[[2]],[[3]],[[4]],5,6,7,[[8]],9,10,11,[[12]],13,14,[15],16]""", $$$"""
            {"Precious":{{{List(12)}}},"BlueprintMaking":{"9":{"BlueprintId":9,"CurrentTime":1.5,"TargetTime":2.5,"Time":3.5}},
            "HasBlueprints":{{{List(1)}}},"HasEquipments":{{{List(2)}}},"HasShovels":{{{List(3)}}},"HasWeapons":{{{List(4)}}},
            "BloodVialNumber":5,"BombNumber":6,"EquipmentId":7,"Mineral":{{{List(8)}}},"ScanningNumber":9,"ShovelId":10,
            "WeaponId":11,"Versions":13,"EnergyPotionNumber":14,"CompleteTreasures":[15],"EndingMaterialsCount":16}
            """);
        AssertForms<DungeonCompletionSchedule>("""[{"196612":7},1,[[2,3]],true,4,5,6,7,8,9,10,11,12,13,"Cave",15,16,17]""", """
            {"_dicUnitHpData":{"196612":7},"id":1,"Crushs":[{"x":2,"y":3}],"IsComplete":true,"Amount":4,"Surplus":5,
            "BluePrintNumber":6,"MapLengthX":7,"MapLengthY":8,"MonsterNumber":9,"NumberRemaining":10,"PreciousNumber":11,
            "TreasureBoxNumber":12,"Versions":13,"Name":"Cave","BluePrintAmountNumber":15,"PreciousSumNumber":16,"BrickSum":17}
            """);
        // isNewUnlock stands only in the text. The array of eleven has no element for it, so it
        // comes back from the binary as false.
        AssertForms<WorldMapDegreeOfCompletions>("""[{"3":[true,1,2,3,4,5,6,7,"Isle",9,10]},11]""", """
            {"_sceneMapDegreeOfCompletionMap":{"3":{"isActivate":true,"dungeonsNumber":1,"completionNumber":2,"StarNumber":4,
            "NewStarNumber":5,"isNewUnlock":false,"SceneMapId":3,"PreciousNumber":6,"PreciousSumNumber":7,"Name":"Isle",
            "BlueMapNumber":9,"BlueMapSumNumber":10}},"Versions":11}
            """);
        AssertForms<AllPlayerPrefsKey>(
            """[3,["WorldMapData","101001"]]""", """{"_allData":["WorldMapData","101001"],"Versions":3}""");

        // In text a list also states its Count and IsReadOnly; the binary holds just the items.
        static string List(int item) => $$"""{"_dataModels":[{{item}}],"Count":1,"IsReadOnly":false}""";
    });

    [Fact]
    public void Copies_from_an_older_or_newer_game_stay_readable() => Isolated.Run(() =>
    {
        Services.Start();

        // The second element, a map, is unknown to this list and is skipped.
        Assert.Equal([1], FromBinary<BandingList<int>>(Bytes("92 91 01 81 A1 61 90"))!);
        // One element short, so the second coordinate stays 0. The next copy has one too many, and
        // the surplus is dropped.
        Assert.Equal(new Float2Int(4, 0), FromBinary<Float2Int>(Bytes("91 04")));
        Assert.Equal(new Float2Int(4, 5), FromBinary<Float2Int>(Bytes("93 04 05 C3")));
        Assert.Equal(ToJson(new PlayerUpperLimit { HpLimit = 1 }), ToJson(FromBinary<PlayerUpperLimit>(Bytes("91 01"))));
        // A null where a list belongs must leave the default of a new bag, in binary here and in
        // text below, where an unknown member is passed over as well.
        Assert.Equal(ToJson(new PlayerBagData()), ToJson(FromBinary<PlayerBagData>(Bytes("92 C0 C0"))));
        Assert.Equal(ToJson(new PlayerBagData()), ToJson(FromJson<PlayerBagData>("""{"Mineral":null,"Pets":1}""")));

        var lessons = FromJson<GuidelineTask>("""{"isReturnTips":false}""")!;
        // The member named in the text takes its value, and the absent one keeps its default of
        // true.
        Assert.Equal((false, true), (lessons.isReturnTips, lessons.isClockBrick));
    });

    [Fact]
    public void A_malformed_binary_copy_fails_before_any_screen_hears_of_it() => Isolated.Run(() =>
    {
        Services.Start();
        // Attached before the reading starts, so that an announcement made halfway through would
        // be caught.
        var heard = Services.Listen(GameMessageConfig.PlayerUpperLimitChange);

        // The first copy promises eight elements and ends after two, the second has a string in
        // place of a number, and the third a number too large for its member. All three begin with
        // a valid limit of 100, which must not be announced.
        foreach (var copy in new[] { "98 64 1E", "92 64 A1 61", "92 64 CF FF 00 00 00 00 00 00 00" })
            Assert.Throws<MessagePackSerializationException>(() => FromBinary<PlayerUpperLimit>(Bytes(copy)));

        Assert.Empty(heard);
    });

    [Fact]
    public void A_bag_read_from_text_keeps_its_materials_from_going_negative() => Isolated.Run(() =>
    {
        Services.Start();
        var bag = FromJson<PlayerBagData>("""{"Mineral":{"_dataModels":[5]}}""")!;

        // Reading from text must leave the bag's filter on the list, which turns this -2 into 0.
        bag.Mineral[0] = -2;

        Assert.Equal([0], bag.Mineral);
    });

    private static PlayerBagData StarterBag() => new()
    {
        HasEquipments = [202001],
        HasShovels = [203001],
        HasWeapons = [201001],
        EquipmentId = 202001,
        ShovelId = 203001,
        WeaponId = 201001,
        Mineral = [0, 0],
        Versions = 1,
    };

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static void AssertBinary<T>(string hex, T record)
    {
        Assert.Equal(Bytes(hex), ToBinary(record));
        // Reads the expected bytes rather than the ones just written, so reading is checked on its
        // own.
        Assert.Equal(ToJson(record), ToJson(FromBinary<T>(Bytes(hex))));
    }

    private static void AssertForms<T>(string elements, string text)
    {
        // The expected text is broken over lines for legibility, while the written form is a
        // single line.
        text = text.ReplaceLineEndings("");
        var binary = ToBinary(FromJson<T>(text));

        // Shows the binary as plain elements, so their order can be checked without spelling out
        // bytes.
        Assert.Equal(elements, MessagePackSerializer.ConvertToJson(binary));
        Assert.Equal(text, ToJson(FromBinary<T>(binary)));
    }
}
