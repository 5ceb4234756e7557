namespace Pickpaw.Platform;

/// <summary>Hears what the player does with a video; what is not implemented is ignored.</summary>
public interface IVideoListener
{
    void OnCompleted();

    void OnSkipped()
    {
    }

    void OnClosed()
    {
    }

    void OnShown()
    {
    }

    void OnBarClicked()
    {
    }

    void OnError()
    {
    }

    void OnRewardVerified(bool isVerified, int amount, string name, int type, float proposal)
    {
    }

    void OnRewardArrived(bool isValid, int type, object? extra)
    {
    }
}
