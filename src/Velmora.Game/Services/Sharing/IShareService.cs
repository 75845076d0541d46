namespace Velmora.Game.Services;

public interface IShareService
{
    /// <param name="file">The name of a picture in the data folder.</param>
    void Share(string title, string file);
}
