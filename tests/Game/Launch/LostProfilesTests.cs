namespace Pickpaw.Tests;

public sealed class LostProfilesTests : GameTest
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_list_of_profiles_lost_with_its_copy_is_explained_at_the_sign_in_and_kept(string language)
    {
        var profiles = Folder.File("profiles.json");
        var ann = SignIn(language, "Ann").Id;
        var bob = SignIn(language, "Bob").Id;
        var list = File.ReadAllText(profiles);
        Assert.Equal((false, ""), SignIn(language, profile: null).Notice);

        // A cut that leaves Bob's profile whole and Ann's not.
        string[] damaged = [list[..(list.IndexOf("Ann", StringComparison.Ordinal) - 3)], "\0\0 not a list"];
        LoseBoth(damaged[0]);
        var rescued = SignIn(language, profile: null, "sign-in-profiles-rescued");
        Assert.Equal(((true, $"{profiles}.damaged"), bob), (rescued.Notice, rescued.Id));

        LoseBoth(damaged[1]);
        var lost = SignIn(language, "Ann", "sign-in-profiles-lost");
        Assert.Equal((true, $"{profiles}.damaged-2"), lost.Notice);
        Assert.NotEqual(ann, lost.Id);

        Assert.Equal((false, ""), SignIn(language, "Ann").Notice);
        Assert.Equal(damaged, new[] { $"{profiles}.damaged", $"{profiles}.damaged-2" }.Select(File.ReadAllText));

        void LoseBoth(string text)
        {
            File.Delete(Folder.File(GameSession.PreferencesName));
            File.WriteAllText(profiles, text);
        }
    }

    [Fact]
    public void A_list_that_cannot_even_be_read_is_kept_aside_when_its_copy_is_lost()
    {
        var profiles = Folder.File("profiles.json");
        SignIn("en", "Ann");
        File.Delete(Folder.File(GameSession.PreferencesName));
        File.Delete(profiles);
        Directory.CreateDirectory(Path.Combine(profiles, "inside"));

        Assert.Equal((true, $"{profiles}.damaged"), SignIn("en", "Ann").Notice);
        Assert.True(Directory.Exists(Path.Combine($"{profiles}.damaged", "inside")));
    }

    /// <summary>Signs in, and tells whether the dialog said that the list was lost, where it was kept, and the id.</summary>
    private ((bool IsShown, string KeptAs) Notice, string Id) SignIn(string language, string? profile, string? picture = null)
    {
        var lines = Isolated.Run(() =>
        {
            using var game = Launch(language);
            game.ReachLogin();
            game.StartSignIn();
            var dialog = game.WaitFor<SignInDialog>();
            if (picture is not null)
                game.Screenshot(picture);
            Console.WriteLine($"{dialog.LostList.IsActive}\n{dialog.KeptAs.Text}");
            if (profile is not null)
                game.Fill("profile-name", profile);
            game.Tap("sign-in-continue");
            game.WaitForNo<LoginUI>();
            Console.Write(PlayerPrefsKay.PlayerId);
        }).Split('\n');
        return ((bool.Parse(lines[0]), lines[1]), lines[2]);
    }
}
