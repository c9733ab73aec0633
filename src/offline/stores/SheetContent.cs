namespace Quorvane.Vellomar.Offline;

/// <summary>What a store's sheet says. Terms are translated; the title and price are the store's own texts.</summary>
/// <param name="StoreTerm">The store's name.</param>
/// <param name="Title">The product's title, or a term.</param>
/// <param name="ConfirmTerm">The main button; it may hold {price}.</param>
/// <param name="CancelTerm">None leaves the main button alone.</param>
public sealed record SheetContent(
    string StoreTerm,
    Color StoreColor,
    string Title,
    string? Price,
    string NoteTerm,
    string ConfirmTerm,
    string? CancelTerm);
