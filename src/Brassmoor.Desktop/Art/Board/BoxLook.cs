namespace Brassmoor.Desktop.Art.Board;

/// <summary>The four gift box looks: the timed gift, the reward, the bought car and the watch-to-open box.</summary>
internal enum BoxLook
{
    Random,
    Reward,
    Shop,
    Advert,
}
