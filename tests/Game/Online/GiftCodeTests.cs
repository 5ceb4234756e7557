/*
 * Checks that redeeming a gift code changes the purse by exactly one gift and that unusable
 * replies change nothing. The first test follows the purse through the user data message and
 * compares it after each reply, on a fast and a slow network. The second sends the code twice
 * before any reply arrives.
 */
namespace Pickpaw.Tests;

public sealed class GiftCodeTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_code_credits_its_gift_once_and_anything_unreadable_is_a_failure(bool isNetworkSlow) => Isolated.Run(() =>
    {
        NetworkDelaySeed = isNetworkSlow ? 5 : null;
        using var game = Launch();
        game.SignIn();
        UserInfoData purse = null!;
        game.Service<IMessageManager>()
            .AddListener(GameMessageConfig.UserDataChange, message => purse = (UserInfoData)message.Sender!);

        Redeem("GiftBagSuccess", 300, 52);
        Redeem("GiftBagFailure", 300, 52);

        // The content is JSON inside a string. The null, the empty entry and the nine 骨头 leave the
        // purse alone; the five 宝石 raise the diamonds from 52 to 57.
        game.Network.Answer("/api", 200, """
            {"success":true,"content":"[null,{},{\"name\":\"骨头\",\"number\":9},{\"name\":\"宝石\",\"number\":5}]"}
            """);
        Redeem("GiftBagSuccess", 300, 57);

        foreach (var reply in new[] { "", "<html>", """{"success":true}""", """{"success":true,"content":"{"}""" })
        {
            game.Network.Answer("/api", 200, reply);
            Redeem("GiftBagFailure", 300, 57);
        }

        void Redeem(string outcome, int coins, int diamonds)
        {
            TapTapGiftBagReq.Exchange("pickpaw");
            game.WaitForText(outcome);
            Assert.Equal((coins, diamonds), (purse.coin, purse.gem));
            // Closed so that the next wait cannot be met by this outcome's text.
            game.Service<IUIManager>().CloseUI(game.WaitFor<MessageUI>(window => window.Path == UINameConfig.MessageUI));
        }
    });

    [Fact]
    public void A_code_sent_again_before_its_reply_is_credited_once() => Isolated.Run(() =>
    {
        using var game = Launch();
        game.SignIn();
        var (coins, diamonds) = (Current.Purse.coin, Current.Purse.gem);

        // The service answers the same request again with the same gift.
        TapTapGiftBagReq.Exchange("pickpaw");
        TapTapGiftBagReq.Exchange("pickpaw");
        game.WaitUntil(() => Http.Pending == 0);
        // Runs on after the last reply so that a second credit would show: 400 and 40 instead of
        // 200 and 20.
        game.Run(1);

        Assert.Equal((coins + 200, diamonds + 20), (Current.Purse.coin, Current.Purse.gem));
    });
}
