namespace TubbetShop.Game.Data;

/// <summary>Ten products for each job, in job order.</summary>
public sealed class ProductSettingList : SettingList<ProductSetting>
{
    public ProductSetting GetData(int jobId, int productNo) =>
        Data[jobId * DefineValues.Status.ProductKindNum + productNo];

    public ProductSetting? GetData(int no) => At(no < DefineValues.Status.KavruKanouLevel ? 0 : no - 1);
}
