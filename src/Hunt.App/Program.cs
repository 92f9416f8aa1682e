/*
 * Hands the arguments and console streams to HuntApp.Run, whose result becomes the exit code.
 */
using Hunt.App;

return HuntApp.Run(args, Console.Out, Console.Error);
