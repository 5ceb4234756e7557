/*
 * Checks what the sign-in dialog tells the player when the saved profile list and the preferences
 * that hold its copy are both lost. The tests sign in to create profiles, spoil the files in the
 * test folder, then sign in again and compare the notice, the path of the kept list and the player
 * id. The sign-ins go through one helper, which plays a launched game in isolation and brings its
 * findings back as printed lines. The order of sign-ins matters, since a later one meets the files
 * an earlier one left.
 */
namespace Pickpaw.Tests;

public sealed class LostProfilesTests : GameTest
{
    // What the dialog says of the list, and under the name what a name does.
    private const string Sound = "SignIn_Note";
    private const string Lost = "SignIn_ProfilesLost + SignIn_NoteNothingRescued";
    private const string Rescued = "SignIn_ProfilesRescued + SignIn_NoteSomeRescued";

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_list_of_profiles_lost_with_its_copy_is_explained_at_the_sign_in_and_kept(string language)
    {
        var profiles = Folder.File("profiles.json");
        var ann = SignIn(language, "Ann").Id;
        var bob = SignIn(language, "Bob").Id;
        // Read once both profiles exist. Bob signed in last and stands ahead of Ann, so a cut just
        // before her name still leaves his profile whole.
        var list = File.ReadAllText(profiles);
        Assert.Equal((Sound, ""), SignIn(language, profile: null).Notice);

        // A cut that leaves Bob's profile whole and Ann's not.
        string[] damaged = [list[..(list.IndexOf("Ann", StringComparison.Ordinal) - 3)], "\0\0 not a list"];
        LoseBoth(damaged[0]);
        var rescued = SignIn(language, profile: null, "sign-in-profiles-rescued");
        Assert.Equal(((Rescued, $"{profiles}.damaged"), bob), (rescued.Notice, rescued.Id));

        LoseBoth(damaged[1]);
        // Nothing can be rescued from this text, so even the known name Ann gets a new id. The
        // name ending in .damaged is taken by the first loss, hence -2.
        var lost = SignIn(language, "Ann", "sign-in-profiles-lost");
        Assert.Equal((Lost, $"{profiles}.damaged-2"), lost.Notice);
        Assert.NotEqual(ann, lost.Id);

        Assert.Equal((Sound, ""), SignIn(language, "Ann").Notice);
        Assert.Equal(damaged, new[] { $"{profiles}.damaged", $"{profiles}.damaged-2" }.Select(File.ReadAllText));

        void LoseBoth(string text)
        {
            // The copy has to go too, or the game could restore the list from it.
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
        // A folder standing at the list's path makes reading it as a file fail. The inner folder
        // shows later that it was moved whole.
        Directory.CreateDirectory(Path.Combine(profiles, "inside"));

        Assert.Equal((Lost, $"{profiles}.damaged"), SignIn("en", "Ann").Notice);
        Assert.True(Directory.Exists(Path.Combine($"{profiles}.damaged", "inside")));
    }

    /// <summary>Signs in, and tells what the dialog said of the list and of the name, where it was kept, and the id.</summary>
    private ((string Says, string KeptAs) Notice, string Id) SignIn(string language, string? profile, string? picture = null)
    {
        var lines = Isolated.Run(() =>
        {
            using var game = Launch(language);
            game.ReachLogin();
            game.StartSignIn();
            var dialog = game.WaitFor<SignInDialog>();
            if (picture is not null)
                game.Screenshot(picture);
            string[] telling = ["SignIn_Note", "SignIn_Profiles"];
            var says = game.All<LanguageLocalizationUI>().Select(text => text.key)
                .Where(key => telling.Any(start => key.StartsWith(start, StringComparison.Ordinal)));
            Console.WriteLine($"{string.Join(" + ", says)}\n{dialog.KeptAs.Text}");
            if (profile is not null)
                game.Fill("profile-name", profile);
            game.Tap("sign-in-continue");
            game.WaitForNo<LoginUI>();
            // Read only after the login screen has gone, when the sign-in has settled the id.
            Console.Write(PlayerPrefsKay.PlayerId);
        }).Split('\n');
        return ((lines[0], lines[1]), lines[2]);
    }
}
