/*
 * Runs the train or evaluate command and returns its exit code.
 */
using System.CommandLine;
using Whirran.Trainer.Commands;

var root = new RootCommand("Trains and judges the model of the policy bots.")
{
    TrainCommand.Create(),
    EvaluateCommand.Create(),
};

try
{
    // With the library's own handler on, exceptions would not reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is ModelException || AtomicFile.IsRefusal(exception))
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
