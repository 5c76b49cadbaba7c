namespace TubbetShop.Game.Data;

/// <summary>The counters of the running day.</summary>
public sealed class StageUserData
{
    public BigInteger Rz; // earned by the convert-anything skill
    public int ErasedBlockNum;
    public int BlockNumForModoki;
    public int GuestNum;
    public int Moke; // harvests of each tier
    public int OoMoke;
    public int MouretsuMoke;
    public int RestNorma;
    public long SeisansuuSum; // goods produced
    public List<long> Rewards = [];
    public List<int> TubbetKinds = [];
    public List<bool> KareFlag = []; // withered, by customer
    public int FeverNum;

    public void Reset()
    {
        Rz = 0;
        SeisansuuSum = 0;
        Moke = OoMoke = MouretsuMoke = 0;
        ErasedBlockNum = BlockNumForModoki = GuestNum = RestNorma = FeverNum = 0;
        Rewards.Clear();
        TubbetKinds.Clear();
        KareFlag.Clear();
    }
}
