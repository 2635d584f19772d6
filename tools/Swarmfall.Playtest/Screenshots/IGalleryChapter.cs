namespace Swarmfall.Playtest;

/// <summary>One area's pictures. A class named <c>ShopGallery</c> is found by itself, and saves "shop-*.png".</summary>
internal interface IGalleryChapter
{
    void Take(Shots shot);
}
