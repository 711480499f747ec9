namespace Whirran.Providers;

/// <summary>A social network's client, which the game only starts.</summary>
public interface ISocial
{
    void Init(Action completed);
}
