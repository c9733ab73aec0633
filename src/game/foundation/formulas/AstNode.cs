/*
 * The tree that ExpressionParser builds and AstToExpression walks. Parentheses get no node, as the
 * nesting already holds the grouping.
 */
namespace Quorvane.Vellomar.Utility.Formulas;

/// <summary>A node of a parsed expression.</summary>
internal abstract record AstNode;

internal sealed record NumberNode(double Value) : AstNode;

internal sealed record VariableNode(string Name) : AstNode;

internal sealed record UnaryNode(char Operator, AstNode Operand) : AstNode;

internal sealed record BinaryNode(char Operator, AstNode Left, AstNode Right) : AstNode;

internal sealed record CallNode(string Name, AstNode Arg) : AstNode;
