namespace UI.GameUI.LoginUI;

/// <summary>The loading screen of the launch, which also shows the megabytes of a download.</summary>
public sealed class DownloadLoading : AProgressLoading
{
    protected override string Prefix(LoadingData value)
    {
        var megabytes = value.size / 1024f / 1024f;
        var downloaded = value.progressValue * megabytes;
        return megabytes == 0 ? "" : FormattableString.Invariant($"sum ({downloaded:f2}m / {megabytes:f2}m)");
    }
}
