namespace TubbetShop.Game.Shop;

/// <summary>A cell of the shop's list, which ignores what it cannot show. <c>no</c> picks the half of a pair.</summary>
public interface IShouhinCell
{
    void Setup(string itemId) { }

    void SetTitle(string title, int no);

    void SetJouken(string title, int no) { }

    void SetDescription(string title, int no);

    void SetPrice(string title, int no) { }

    void SetExtraLong(ShouhinExtraData category, long val, int no) { }

    void SetHoshiNum(int bunshi, int bunbo) { }

    void SetShikakuIcon(Sprite? sprite) { }

    void RegisterCallback(string id, int no, Action<string> callback);

    void RegisterKakutokuButtonCallback(string id, int no, Action<string> callback) { }

    void RegisterKingakuButtonCallback(string id, int no, Action<string> callback) { }
}
