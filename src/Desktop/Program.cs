// Ends the program at once with exit code 0, success.
return 0;
