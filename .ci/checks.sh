# Counting for the scripts of this folder. The tally is a file, so that a script adds to that of its caller.

out=$PWD/artifacts/ci

begin_checks() {
    mkdir -p "$out"
    if [[ -z ${CI_TALLY:-} ]]; then
        export CI_TALLY=$out/tally
        owns_tally=1
        : >"$CI_TALLY"
    fi
}

# record PASSED FAILED
record() {
    echo "$1 $2" >>"$CI_TALLY"
}

# check DESCRIPTION COMMAND...
check() {
    if "${@:2}"; then
        echo "ok: $1"
        record 1 0
    else
        echo "FAILED: $1"
        record 0 1
        return 1
    fi
}

# The outermost script prints the totals and fails if anything did.
end_checks() {
    [[ -n ${owns_tally:-} ]] || return 0
    awk '{ passed += $1; failed += $2 }
        END { printf "%d passed, %d failed\n", passed, failed; exit failed > 0 }' "$CI_TALLY"
}
